/*
 * Puts a received profile on the card and takes it off again. ShowProfile runs once
 * RequestUserInfo has an answer for the player still on show; it writes the texts, switches the
 * optional parts on or off and leaves the pictures to ShowLooks. ShowLooks turns ids into picture
 * names through the definitions, and Load fetches them with a callback that may resize the widget.
 * ClearProfile is called on hiding.
 */
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Lobby.PlayerInfo;

public sealed partial class UserInformationWindow
{
    private const string notInClanLangKey = "[user_info_no_clan]";
    private const string ratingValueLangKey = "[user_info_rating_value]";
    private const string massValueLangKey = "[user_info_mass_value]";

    private void ShowProfile(UserInfoProfileResponce profile)
    {
        // The server learns of a new name or avatar only with the next battle.
        var user = playerModelManager.userInfoModel;
        // Only these three values come from the local model; level, fame, records, clan and status
        // are the server's even on the player's own card.
        var (name, isLocked, avatarId) = IsOwn
            ? (user.userName, user.IsCurNameLocked, playerModelManager.skinPacksModel.curAvatarId.Value ?? "")
            : (profile.nickname, profile.isLockedName, profile.avatarId);
        if (name.Length == 0)
            name = localizationStorage.Translate("[start_game_window_no_name]");

        userStatsPanel.SetActive(true);
        ShowLooks(avatarId, profile.hatId, profile.tieId);

        var clan = profile.clanInfo;
        // The tag carries its own trailing space, so code AB, name Bob and level 7 give "[AB] Bob
        // [7]", and without a clan nothing is left in front.
        var clanTag = clan is null ? "" : $"[{clan.code}] ";
        labelUserName.Text = $"{clanTag}{name} [{profile.level}]";
        divVip.SetActive(profile.isVip);
        divLockedUserName.SetActive(isLocked);
        labelFame.Text = Utils.CreateNumericStringWithCutback(profile.fame, 5);
        labelRating.Text = localizationStorage.TranslateAndFormat(ratingValueLangKey, profile.records.rating);
        labelMass.Text = localizationStorage.TranslateAndFormat(massValueLangKey, profile.records.mass);

        noClanSprite.SetActive(clan is null);
        clanEmblem.Root.SetActive(clan is not null);
        if (clan is not null)
            clanEmblem.Show(new ClanEmblemWidgetArgs(clan.pic));
        labelClanName.Text = clan is null ? localizationStorage.Translate(notInClanLangKey) : clanTag + clan.name;

        inputUserMessage.Text = labelUserMessage.Text = profile.lead;
        // The player's own cloud stays even when empty, since the status is typed into it; another
        // player's empty cloud is hidden.
        talkCloudGO.SetActive(IsOwn || profile.lead.Length > 0);
    }

    private void ShowLooks(string avatarId, string hatId, string tieId)
    {
        var avatars = definitionsManager.avatarsDefinition.avatars;
        if (avatarId.Length > 0)
            Load(avatars.GetValueOrDefault(avatarId)?.GetAvatarUrlByDevice(), new(avatarMainTexture, false));
        // Both "" and "0" stand for no hat, and the same holds for the tie below. The picture is
        // then not touched, so it has to be empty already.
        if (hatId is not ("" or "0"))
            Load(definitionsManager.hatsDefinitions.hats.GetValueOrDefault(hatId)?.image, new(avatarHat, true));
        if (tieId is not ("" or "0"))
            Load(definitionsManager.tiesDefinitions.ties.GetValueOrDefault(tieId)?.imageURL, new(avatarTie, true));
    }

    private static void Load(string? name, UIImageAssociatedArgs args) => args.targetUI.Load(name, _ => OnTextureLoaded(args));

    private static void OnTextureLoaded(UIImageAssociatedArgs args)
    {
        // The pattern also fails on a null Sprite, in which case the widget keeps its size.
        if (args is { isMakePixelPerfect: true, targetUI.Sprite.Size: var size })
            args.targetUI.Sized(size.X, size.Y);
    }

    /// <summary>
    /// Needed between two players: ShowLooks skips a missing avatar, hat or tie, and the last
    /// player's would otherwise stay on the next card.
    /// </summary>
    private void ClearProfile()
    {
        inputUserMessage.Text = labelUserMessage.Text = "";
        avatarMainTexture.Clear();
        avatarHat.Clear();
        avatarTie.Clear();
    }

    /// <param name="isMakePixelPerfect">Whether the widget takes the picture's size, and not the picture the widget's.</param>
    private sealed record UIImageAssociatedArgs(Picture targetUI, bool isMakePixelPerfect);
}
