namespace Cellmunch.Game.Social.Account;

/// <summary>Somebody's picture from the social network, in a frame. Only the latest download ever lands.</summary>
public sealed class Portrait : Widget
{
    private const float CornerShare = 0.11f;

    private readonly Image photo;
    private int downloads;

    public Portrait(float size) => this.Sized(size).Add(
        Ui.Well(size * CornerShare).Fill(),
        Ui.Icon("icon_profile", size * 0.6f).Set(silhouette => silhouette.Alpha = 0.35f),
        photo = new Image().Fill(1),
        new Box(Color.Clear, size * CornerShare).Bordered(Palette.Ink, 3).Fill());

    public bool HasPhoto => photo.Texture is not null;

    /// <summary>The frame stays empty for an address that is not a web one, and when the download fails.</summary>
    public void LoadImage(string url)
    {
        Clear();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;

        var download = downloads;
        App.Current.Host.Network.Get(url, result =>
        {
            if (download == downloads && result.Response is { IsSuccess: true } response)
                photo.Texture = Texture.Decode(response.Body);
        });
    }

    public void Clear()
    {
        downloads++;
        photo.Texture?.Dispose();
        photo.Texture = null;
    }

    protected override void OnDestroyed() => Clear();
}
