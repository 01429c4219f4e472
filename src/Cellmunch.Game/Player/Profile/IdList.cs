namespace Cellmunch.Game.Player.Profile;

/// <summary>The stored form of a list of friends' ids: a bar before each, as in "|5|7".</summary>
public static class IdList
{
    public static string Add(string list, string id) => $"{list}|{id}";

    /// <summary>Matches whole entries: 12 is not in "|5123".</summary>
    public static bool Contains(string list, string id) => list.Split('|', StringSplitOptions.RemoveEmptyEntries).Contains(id);
}
