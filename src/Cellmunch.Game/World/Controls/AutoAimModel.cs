/*
 * Holds the auto-aim switch in memory and writes changes through to the profile; it reads as off
 * until Setup has loaded the stored value.
 */
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.World.Controls;

/// <summary>The player's auto-aim switch, kept on the device.</summary>
public sealed class AutoAimModel
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    public bool isEnabled { get; private set; }

    public void Setup() => isEnabled = playerProfileManager.GetAutoAimStatus();

    public void Update(bool newStatus)
    {
        isEnabled = newStatus;
        playerProfileManager.SetAutoAimStatus(newStatus);
    }
}
