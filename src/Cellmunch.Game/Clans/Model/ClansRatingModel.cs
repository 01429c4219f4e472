/*
 * Stores fetched clan ratings by sorting type, each new page replacing the former one of its type.
 * The player's own rating is a single value overwritten by each update, whichever type was
 * fetched.
 */
namespace Cellmunch.Game.Clans.Model;

public enum ClansRatingSortingType { None, Fame, Wins }

/// <summary>The page of each clan rating that was fetched last.</summary>
public sealed class ClansRatingModel
{
    public Dictionary<ClansRatingSortingType, List<ClanModel>> ratingBySortType { get; } = [];
    public MyClanRatingModel? myClanRating { get; private set; }

    public void Update(ClansRatingSortingType sortType, List<ClanModel> sortedRating, MyClanRatingModel? myClanRating)
    {
        ratingBySortType[sortType] = sortedRating;
        this.myClanRating = myClanRating;
    }

    /// <summary>
    /// A type that was not fetched yet counts as 0.
    /// </summary>
    public int CountByType(ClansRatingSortingType sortType) => ratingBySortType.GetValueOrDefault(sortType)?.Count ?? 0;
}

public sealed class MyClanRatingModel
{
    public int fame { get; set; }
    public string pos { get; set; } = "";
    public int wins { get; set; }
}
