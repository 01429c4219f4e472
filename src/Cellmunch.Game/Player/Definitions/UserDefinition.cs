namespace Cellmunch.Game.Player.Definitions;

public sealed class UserDefinition
{
    public Dictionary<string, int> protectNicknamePrice { get; set; } = [];

    public void SetDefs(UserDefinition defs) => protectNicknamePrice = defs.protectNicknamePrice;
}
