/*
 * Takes over the price table while readers keep this same instance.
 */
namespace Cellmunch.Game.Player.Definitions;

[Within(0)]
public sealed class UserDefinition
{
    public Dictionary<string, int> protectNicknamePrice { get; set; } = [];

    public void SetDefs(UserDefinition defs) => protectNicknamePrice = defs.protectNicknamePrice;
}
