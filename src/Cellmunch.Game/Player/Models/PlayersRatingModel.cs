/*
 * Keeps the list given last for each sort type, next to a single entry for the player's own
 * rating. Update stores both together and CountByType reads the length of a stored list.
 */
namespace Cellmunch.Game.Player.Models;

public enum PlayersRatingSortingType { None, Fame, Level, Exp }

/// <summary>The page of each player rating that was fetched last.</summary>
public sealed class PlayersRatingModel
{
    public MyPlayerRatingModel? myRating { get; private set; }
    public Dictionary<PlayersRatingSortingType, List<PlayersRatingItemModel>> ratingBySortType { get; } = [];

    /// <summary>
    /// The own rating is replaced at each call, even by null: after Fame and then Level, it is the
    /// one that came with Level, while both lists remain.
    /// </summary>
    public void Update(
        PlayersRatingSortingType sortType, List<PlayersRatingItemModel> sortedRating, MyPlayerRatingModel? myRating)
    {
        ratingBySortType[sortType] = sortedRating;
        this.myRating = myRating;
    }

    /// <summary>
    /// Gives 0 both for a type that was never stored and for an empty list.
    /// </summary>
    public int CountByType(PlayersRatingSortingType sortType) => ratingBySortType.GetValueOrDefault(sortType)?.Count ?? 0;
}

public sealed class PlayersRatingItemModel
{
    public string userId { get; set; } = "";
    public int fame { get; set; }
    public int level { get; set; }
    public int vip { get; set; }
    public int pos { get; set; }

    /// <summary>The social-network id.</summary>
    public string sId { get; set; } = "";

    public int exp { get; set; }
    public string avatar { get; set; } = "";
    public string nickname { get; set; } = "";

    public bool isVip => vip == 1;
}

public sealed class MyPlayerRatingModel
{
    public int fame { get; set; }
    public int level { get; set; }
    public int exp { get; set; }
    public string pos { get; set; } = "";
}
