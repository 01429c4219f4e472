/*
 * Starts the sound manager, then applies the player's sound and music switches, which are read
 * from the profile that InitPlayerProfileManager brings up earlier.
 */
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Flow.Startup;

public sealed class InitSoundManagerTask : PlainTask
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;

    protected override void Work()
    {
        soundManager.Init();
        soundManager.SetAudioParams(playerProfileManager.GetSoundIsEnabled(), playerProfileManager.GetMusicIsEnabled());
    }
}
