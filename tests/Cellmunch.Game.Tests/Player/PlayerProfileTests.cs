/*
 * Checks what the stored player profile keeps across restarts, new days, clock changes and damaged
 * settings. Time stands still until a test calls Wait; Launch ends the app and starts it again on
 * the same data folder and clock, so values read afterwards must have come from storage. Profile
 * and Models are resolved anew at each use and so belong to the latest launch. Host.ClockSetAhead
 * shifts the device's clock without any time passing.
 */
using System.Globalization;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Tests.Player;

public sealed class PlayerProfileTests : WiredGameTest
{
    private const int Day = 86_400;

    [Fact]
    public void Settings_and_launch_times_outlast_a_restart_in_another_culture()
    {
        Assert.True(Profile is { UseJoystick: true, UseEjectOnDoubleClick: true, StartWithBigMass: false });
        Wait(0.5);
        // From here numbers have a decimal comma, and the half second waited above gives the time
        // a fraction. A time written as text in this culture would be misread after the restart,
        // which runs in the invariant one.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " " } };
        // The current launch time dates from start-up, but the first launch time is only recorded
        // after the wait, hence launched + 0.5 below.
        var (launched, first) = (Profile.GetCurrentLaunchTime(), Profile.GetFirstLaunchTime());
        (Profile.UseJoystick, Profile.StartWithBigMass, Profile.CanStartWithMass400) = (false, true, true);
        Profile.SetMusicToogle();
        Profile.AddWaitingClansId("7");

        Wait(100);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Launch();

        // CanStartWithMass400 was set to true as well, but it lasts for one run only.
        Assert.True(Profile is { UseJoystick: false, StartWithBigMass: true, CanStartWithMass400: false });
        Assert.Equal((false, true), (Profile.GetMusicIsEnabled(), Profile.GetSoundIsEnabled()));
        // A restart turns the former current launch time into the last one and leaves the first as
        // it was.
        Assert.Equal((launched, launched + 0.5), (Profile.GetLastLaunchTime(), first));
        Assert.Equal((first, first + 100), (Profile.GetFirstLaunchTime(), Profile.GetCurrentLaunchTime()));
        Assert.Equal(["7"], Profile.GetWaitingClansIds());
    }

    [Fact]
    public void Daily_counters_and_lists_start_afresh_a_day_after_their_own_reset()
    {
        Profile.AddSocialInviteMassShowdTime();
        Profile.AddVKRequestedFriend("5");
        Wait(Day - 1);
        // Joins the list one second before its day ends, without starting that day anew.
        Profile.AddVKRequestedFriend("7");
        // This counter's own day begins here, so it still gives 1 when the others are reset a
        // second later.
        Profile.AddFreeCoinsAdsShowdTime();
        Assert.Equal((1, "|5|7"), (Profile.GetSocialInviteMassShowdTime(), Profile.GetVKRequestedFriend()));

        Wait(1);

        Assert.Equal((0, 0), (Profile.GetSocialInviteCoinsShowdTime(), Profile.GetSocialInviteMassShowdTime()));
        Assert.Equal(("", 1), (Profile.GetVKRequestedFriend(), Profile.GetFreeCoinsAdsShowdTime()));
    }

    [Theory]
    [InlineData(30 * Day, 0)]
    [InlineData(0, -600)]
    public void Daily_counters_and_lists_keep_their_day_for_at_most_a_day_when_the_clock_goes_back(int aheadBefore, int aheadAfter)
    {
        Host.ClockSetAhead = TimeSpan.FromSeconds(aheadBefore);
        Profile.AddSocialDoubleCoinsShowdTime();
        Profile.AddFreeCoinsAdsShowdTime();
        Profile.AddFBInvitedFriend("5");
        Profile.AddVKRequestedFriend("6");

        Host.ClockSetAhead = TimeSpan.FromSeconds(aheadAfter);
        Assert.Equal((1, 1), (Profile.GetSocialDoubleCoinsShowdTime(), Profile.GetFreeCoinsAdsShowdTime()));
        Assert.Equal(("|5", "|6"), (Profile.GetFBInvitedFriend(), Profile.GetVKRequestedFriend()));
        // The day runs from the set-back, not from the first add. In the second row the clock will
        // show only Day - 600 seconds since the adds when everything is reset.
        Wait(Day - 1);
        Profile.AddFreeCoinsAdsShowdTime();
        Profile.AddVKRequestedFriend("7");
        Assert.Equal((2, "|6|7"), (Profile.GetFreeCoinsAdsShowdTime(), Profile.GetVKRequestedFriend()));

        Wait(1);
        Assert.Equal((0, 0), (Profile.GetSocialDoubleCoinsShowdTime(), Profile.GetFreeCoinsAdsShowdTime()));
        Assert.Equal(("", ""), (Profile.GetFBInvitedFriend(), Profile.GetVKRequestedFriend()));
    }

    [Fact]
    public void Lists_are_searched_by_whole_entry()
    {
        Profile.SetRoundGamesPlayedShowed(30);

        Assert.Equal((true, false), (Profile.GetRoundGamesPlayedShowed(30), Profile.GetRoundGamesPlayedShowed(3)));
        // "12" occurs inside 5123 but is no entry between bars, so a plain substring search would
        // fail here.
        Assert.Equal((true, false), (IdList.Contains("|5123|7", "7"), IdList.Contains("|5123|7", "12")));
    }

    /// <summary>
    /// Exactly a day is already too late. A server 6 hours and 1 second ahead ends the VIP day,
    /// while 7 idle hours after the server time arrived do not. In the fifth row 25 hours have
    /// passed, and setting the clock back 20 hours must not revive the day.
    /// </summary>
    [Theory]
    [InlineData(Day - 1, 0, "Test phone", 0, 0, true)]
    [InlineData(Day, 0, "Test phone", 0, 0, false)]
    [InlineData(60, 6 * 3600 + 1, "Test phone", 0, 0, false)]
    [InlineData(60, 0, "Test phone", 7 * 3600, 0, true)]
    [InlineData(Day + 3600, 0, "Test phone", 0, 20, false)]
    [InlineData(60, 0, "Renamed phone", 0, 0, false)]
    public void The_day_of_vip_needs_the_same_device_and_an_honest_clock(
        int later, int serverAhead, string name, int idle, int hoursSetBack, bool isActive)
    {
        Profile.ActivateVipFor1Day();
        Wait(later);
        Launch(device => device with { Name = name });
        // Until a server time is known the day does not count as active, even in the rows that end
        // with true.
        Assert.False(Profile.IsActiveVipFor1Day);

        Models.serverTimeModel.serverTime = Now + serverAhead;
        Wait(idle);
        Host.ClockSetAhead = TimeSpan.FromHours(-hoursSetBack);

        var isOff = serverAhead > 0 || hoursSetBack > 0;
        Assert.Equal(isActive, Models.vipStatusModel.GetIsVipActive());
        Assert.Equal(isOff ? 1 : 0, Errors.Count(error => error.StartsWith("# server time and local are incorrect")));
        // Asking again must not log the mismatch a second time.
        Models.vipStatusModel.GetIsVipActive();
        Assert.Equal(isOff ? 1 : 0, Errors.Count(error => error.StartsWith("# server time and local are incorrect")));
    }

    [Fact]
    public void Damaged_values_count_as_absent()
    {
        foreach (var key in (string[])["UseDefaultPlayer", "KEY_WAITING_CLANS", "FirstLaunchTime", "KEY_CURRENTLAUNCHTIME"])
            Host.Settings.SetString(key, "{damaged");
        Host.Settings.Save();

        Launch();
        // With a server time present, a missing one cannot be the reason for the inactive VIP
        // below.
        Models.serverTimeModel.serverTime = Now;

        // The first launch is recorded afresh as now; the last launch, taken from the damaged
        // current launch time, falls back to 0.
        Assert.Equal((false, Now, 0), (Profile.IsActiveVipFor1Day, Profile.GetFirstLaunchTime(), Profile.GetLastLaunchTime()));
        Assert.Empty(Profile.GetWaitingClansIds());
    }

    [Fact]
    public void Credentials_are_kept_but_in_no_file_as_they_are()
    {
        Profile.SetVKToken("plain-token");
        Profile.SetVKSecret("plain-secret");
        Launch();

        Assert.Equal(("plain-token", "plain-secret"), (Profile.GetVKToken(), Profile.GetVKSecret()));
        // Both values begin with "plain-", so one search covers the token and the secret.
        Assert.All(Directory.GetFiles(DataFolder, "*.json"), file => Assert.DoesNotContain("plain-", File.ReadAllText(file)));
    }
}
