/*
 * Owns one object per content table and fills them all from a single DefinitionsData. The objects
 * exist, empty, from construction on, so a reader can hold one before Init runs and sees the
 * content afterwards.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.Player.Definitions;

/// <summary>Holds the content tables. They are filled once at start-up and never replaced, so readers may keep one.</summary>
public sealed class DefinitionsManager : BaseManager
{
    public TiesDefinition tiesDefinitions { get; } = new();
    public HatsDefinition hatsDefinitions { get; } = new();
    public AvatarsDefinition avatarsDefinition { get; } = new();
    public UserExperienceDefinition expirienceByLevelDefinition { get; } = new();
    public CurrencyesDefinition currencyesDefinition { get; } = new();
    public BoostersDefinition boostersDefinition { get; } = new();
    public NoobAssistanceDefinition noobAssistanceDefinition { get; } = new();
    public SoundsDefinition soundsDefinition { get; } = new();
    public ClansDefinition clansDefinition { get; } = new();
    public AutoAimDefinition autoAimDefinition { get; } = new();
    public UserDefinition userDefinition { get; } = new();

    /// <summary>
    /// Call it once per DefinitionsData, because some tables change the data they receive. The ties
    /// move each upgrade price to the next tie in place: with 5 on the first of two ties, one call
    /// puts the 5 on the second, and another call on the same data would empty both.
    /// </summary>
    public void Init(DefinitionsData defsData)
    {
        hatsDefinitions.SetDefs(defsData.hats, defsData.noHatIcon);
        tiesDefinitions.SetDefs(defsData.ties, defsData.tieEnabledBranches, defsData.noTieIcon);
        avatarsDefinition.SetDefs(defsData.avatars, defsData.avatarPacks);
        expirienceByLevelDefinition.SetDefs(defsData.expByLevelDefs);
        currencyesDefinition.SetDefs(defsData.currencies);
        boostersDefinition.SetDefs(defsData.boosters);
        noobAssistanceDefinition.SetDefs(defsData.noobAssist);
        soundsDefinition.SetDefs(defsData.sounds);
        clansDefinition.SetDefs(defsData.clans);
        autoAimDefinition.SetDefs(defsData.autoAim);
        userDefinition.SetDefs(defsData.users);
    }
}
