namespace Cellmunch.Game.World.Cells;

/// <summary>Told by the factory when an own cell begins or ends.</summary>
public sealed class ChangeBonusListener
{
    public static ChangeBonusListener Instance { get; } = new();

    /// <summary>A new cell starts without listeners, so there is nothing to do.</summary>
    public void OnCreatePlayerMicrobe(List<MicrobeBehaviour> playerMicrobes)
    {
    }

    public void OnDestroyPlayerMicrobe(List<MicrobeBehaviour> playerMicrobes, MicrobeBehaviour destroyedMicrobe) =>
        destroyedMicrobe.ForgetBonusListeners();
}
