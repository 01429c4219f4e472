using System.Text.Json.Serialization;
using Cellmunch.LocalServer.Social;

namespace Cellmunch.LocalServer.Players;

/// <summary>All that the server remembers of one player. Times are Unix seconds, days are whole UTC days since 1970.</summary>
public sealed class Player
{
    /// <summary>The worn hat or tie of a player who wears none.</summary>
    public const string Nothing = "0";

    [JsonIgnore]
    public long Id { get; internal set; }

    /// <summary>None for a simulated player.</summary>
    public string? DeviceId { get; set; }

    [JsonIgnore]
    public bool IsSimulated => DeviceId is null;

    /// <summary>Renewed by every login; the server key is derived from it.</summary>
    public string LoginSeed { get; set; } = "";

    public string Locale { get; set; } = "en";
    public long LastSeen { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>The nickname that this player has paid to reserve; it need not be the one in use.</summary>
    public string? ProtectedName { get; set; }

    [JsonIgnore]
    public bool IsNameProtected => Nickname == ProtectedName;

    public string Status { get; set; } = "";

    /// <summary>The linked social-network account, or empty.</summary>
    public string SocialId { get; set; } = "";

    public FriendProgress Friends { get; init; } = new();

    public int Experience { get; set; }
    public int Fame { get; set; }
    public int BestMass { get; set; }
    public int PlayersEaten { get; set; }

    /// <summary>Battles of normal length.</summary>
    public int Battles { get; set; }

    /// <summary>The coins of the last battle, for as long as a wall post may still double them.</summary>
    public int CoinsToDouble { get; set; }

    /// <summary>Coins, diamonds and the ties' currencies.</summary>
    public Stock Wallet { get; init; } = [];

    /// <summary>All owned boosters, those shown in pockets included.</summary>
    public Stock Boosters { get; init; } = [];

    /// <summary>One entry per opened pocket: the id of its booster, or none.</summary>
    public List<string?> Pockets { get; init; } = [];

    public long VipTill { get; set; }
    public bool VipForever { get; set; }

    public Comeback Comeback { get; init; } = new();

    public string Avatar { get; set; } = "";
    public string Hat { get; set; } = Nothing;
    public string Tie { get; set; } = Nothing;
    public HashSet<string> AvatarPacks { get; init; } = [];
    public HashSet<string> Hats { get; init; } = [];
    public HashSet<string> Ties { get; init; } = [];

    /// <summary>Oldest first.</summary>
    public List<Chest> Chests { get; init; } = [];

    /// <summary>Chests ever received; numbers the next one.</summary>
    public int ChestsWon { get; set; }

    public WheelProgress Wheel { get; init; } = new();

    /// <summary>The step and the day of the last daily award taken.</summary>
    public int DailyStep { get; set; }
    public long DailyDay { get; set; }

    /// <summary>The highest count of battles whose award has been taken.</summary>
    public int MilestoneTaken { get; set; }

    /// <summary>The one-time bonuses already paid, by reason.</summary>
    public HashSet<string> BonusesPaid { get; init; } = [];

    public bool IsVip(long now) => VipForever || VipTill > now;

    /// <summary>Also counts the day of VIP that only the device keeps, once the device has shown that it runs.</summary>
    public bool PlaysAsVip(long now) => IsVip(now) || (Comeback.IsOpen(now) && Comeback.IsClaimed);

    public void NoteSeen(long now)
    {
        if (LastSeen > 0)
            Comeback.NoteReturn(now, secondsAway: now - LastSeen);
        LastSeen = now;
    }

    public void ExtendVip(long now, long seconds) => VipTill = Math.Max(VipTill, now) + seconds;
}
