using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Player.Profile;

/// <summary>
/// A choice that reaches the server only with the next battle. The device keeps it until then, for each account apart,
/// or any player state in between would undo it.
/// </summary>
internal sealed class UnsentChoice(string name)
{
    private static SettingsStore Store => App.Current.Host.Settings;

    public string? Get(string userId) => Store.HasKey(Key(userId)) ? Store.GetString(Key(userId)) : null;

    public void Keep(string userId, string value) => Store.SaveText(Key(userId), value);

    public void Forget(string userId)
    {
        if (!Store.HasKey(Key(userId)))
            return;
        Store.DeleteKey(Key(userId));
        Store.Save();
    }

    private string Key(string userId) => $"KEY_UNSENT_{name}_{userId}";
}
