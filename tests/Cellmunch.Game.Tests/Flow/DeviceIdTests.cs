/*
 * Follows the device id over several launches: the id saved in the preferences is compared with
 * the one the device gives now. A difference is sent with the login until the new id is saved, and
 * an id known to be shared is made unique by a suffix.
 */
using Cellmunch.Game.Flow.Identity;

namespace Cellmunch.Game.Tests.Flow;

public sealed class DeviceIdTests : WiredGameTest
{
    private const string SharedId = "cd9e459ea708a948d5c2f5a6ca8838cf";

    private DeviceIdManager Id => Get<DeviceIdManager>();

    [Fact]
    public void A_changed_id_is_sent_with_the_old_one_until_a_login_succeeds()
    {
        Id.SaveDeviceIdToPrefs();
        // The answer is no valid login, so the new id is not saved and the second launch sends
        // both ids again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Launch(device => device with { UniqueId = "device-2" });
            AnswerWith("<html>502 Bad Gateway</html>");
            Send(done => Api.loginRequest.RequestLoginInfo(done));

            var form = Host.Wire.Requests[0].Form!;
            Assert.Equal(("device-1", "device-2"), (form["oldDeviceId"], form["deviceId"]));
        }

        Id.SaveDeviceIdToPrefs();
        Send(done => Api.loginRequest.RequestLoginInfo(done));
        // Index 1 is the second request of the last launch, made after the save.
        Assert.Null(Host.Wire.Requests[1].Form!["oldDeviceId"]);
    }

    [Fact]
    public void An_id_that_many_devices_share_gets_a_suffix_once()
    {
        Launch(device => device with { UniqueId = SharedId });
        var made = Id.GetId();
        // The save lets the next launch find the suffixed id, so it makes no new suffix, logs no
        // collision and sees no change.
        Id.SaveDeviceIdToPrefs();
        Launch(device => device with { UniqueId = SharedId });

        Assert.Matches($"^{SharedId}[A-Za-z0-9]{{32}}$", made);
        Assert.Equal((made, false), (Id.GetId(), Id.IsSystemIdChanged));
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message == "Login:HashCollision");
    }
}
