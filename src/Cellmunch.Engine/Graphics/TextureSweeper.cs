namespace Cellmunch.Engine.Graphics;

/// <summary>Frees the pixels of textures that are no longer drawn: in a battle, the lobby's and those already baked.</summary>
internal sealed class TextureSweeper
{
    public const int IdleFrames = 60;

    private readonly Dictionary<Texture, long> lastUses = [];
    private long frame;

    public void NoteUse(Texture texture) => lastUses[texture] = frame;

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, lastUse) in lastUses)
        {
            if (frame - lastUse <= IdleFrames)
                continue;
            texture.Dispose();
            lastUses.Remove(texture);
        }
    }
}
