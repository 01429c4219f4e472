using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Player.Profile;

/// <summary>The profile's ways of using the settings store: times as text, flags as integers, and write-then-save.</summary>
internal static class StoredValues
{
    extension(SettingsStore store)
    {
        public double GetTime(string key) => DecimalText.ParseOrZero(store.GetString(key));

        public void SaveNow(string key) => store.SaveText(key, DecimalText.Of(TimeUtils.GetCurrentTimeSecondsUnix()));

        public void SaveFlag(string key, bool value) => store.SaveInt(key, value ? 1 : 0);

        public void SaveText(string key, string value)
        {
            store.SetString(key, value);
            store.Save();
        }

        public void SaveInt(string key, int value)
        {
            store.SetInt(key, value);
            store.Save();
        }
    }
}
