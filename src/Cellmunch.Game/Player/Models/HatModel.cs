/*
 * Tracks which hats the player owns and which one is worn, and checks ownership against the hat
 * definitions. Update replaces both; the other setters change one of them.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Player.Models;

public sealed class HatModel
{
    public const string NoHatId = "0";

    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    public string wearedHatId { get; private set; } = NoHatId;
    public List<string> hats { get; private set; } = [];

    public void Update(List<string> hats, string curWearedHat)
    {
        wearedHatId = curWearedHat;
        this.hats = hats;
    }

    public void UserWearedHat(string id) => wearedHatId = id;

    /// <summary>
    /// The check keeps a hat won twice from being listed twice. The list is the one passed to
    /// Update, so its owner sees the addition.
    /// </summary>
    public void AddHatFromWheelReward(string hatId)
    {
        if (!isHatAvailable(hatId))
            hats.Add(hatId);
    }

    public bool isHatAvailable(string id) => hats.Contains(id);

    public bool GetIsAvalible(string id) => definitionsManager.hatsDefinitions.hats.ContainsKey(id) && isHatAvailable(id);

    public bool IsInHat() => wearedHatId != NoHatId;

    public bool IsAllHatsOpened() => hats.Count == definitionsManager.hatsDefinitions.GetCountNoSoldOutHats();
}
