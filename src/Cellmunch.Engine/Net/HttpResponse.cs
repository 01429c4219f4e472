namespace Cellmunch.Engine.Net;

/// <summary>What a server answered, whatever the status.</summary>
public sealed record HttpResponse(int Status, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Utf8.Decode(Body);
}
