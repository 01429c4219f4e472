namespace Cellmunch.Game.Battle.Protocol;

/// <summary>What the player wants and the room has not been told yet.</summary>
public interface INetworkPlayerInput
{
    /// <summary>The world point that the player's cells should head for.</summary>
    Vector2 GetMoveVector();

    bool NeedEject();

    bool NeedDivide();

    /// <summary>The target changed, or a split, an eject or a turbo switch is pending.</summary>
    bool NeedSendData();

    bool NeedSendTurboState();

    bool GetTurboState();

    /// <summary>Everything pending has been sent.</summary>
    void OnDataSent();
}
