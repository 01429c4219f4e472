namespace Cellmunch.Game.Player.Definitions;

/// <summary>One player level: it starts at <c>MinGlobalExp</c> total experience, the next at <c>MaxGlobalExp</c>.</summary>
public sealed record ExpLevel(int Number, int MinGlobalExp, int MaxGlobalExp)
{
    public int MinLocalExp => 0;
    public int MaxLocalExp => MaxGlobalExp - MinGlobalExp;

    public bool Containes(int experience) => MinGlobalExp <= experience && experience < MaxGlobalExp;
}
