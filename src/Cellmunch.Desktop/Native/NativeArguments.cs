namespace Cellmunch.Desktop.Native;

/// <summary>The arguments of a call by name.</summary>
public readonly record struct NativeArguments(IReadOnlyList<object?> Values)
{
    public string Text(int index) => (string?)Values[index] ?? "";
}
