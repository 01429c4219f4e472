namespace Cellmunch.Engine.Assets;

/// <summary>A text that was loaded as an asset.</summary>
public sealed record TextAsset(string Text);
