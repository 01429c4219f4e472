/*
 * Loads rows of a player or clan rating into the matching rating model. Both RequestRating
 * overloads go through Send, with the sort type of the other kind set to None. The two fields pick
 * the type that is sent and later tell Apply which record to parse and which model to update.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Profile;

/// <summary>Fetches a page of a player or clan rating. The answer does not say which, so the request remembers.</summary>
public sealed class RatingRequest() : ServerRequest<JsonElement>("RatingResponce: ", SuccessTest.UnlessRefused)
{
    private PlayersRatingSortingType requestedSortTypePlayers;
    private ClansRatingSortingType requestedSortTypeClans;

    /// <summary>
    /// Player types are tested first. (Level, None) gives "level" and (None, Wins) gives
    /// "clansWins"; (None, None) gives null, and the form then goes out without a type.
    /// </summary>
    private string? TypeName => (requestedSortTypePlayers, requestedSortTypeClans) switch
    {
        (PlayersRatingSortingType.Fame, _) => "fame",
        (PlayersRatingSortingType.Level, _) => "level",
        (PlayersRatingSortingType.Exp, _) => "exp",
        (_, ClansRatingSortingType.Fame) => "clans",
        (_, ClansRatingSortingType.Wins) => "clansWins",
        _ => null,
    };

    /// <param name="offset">Rows to skip.</param>
    public void RequestRating(PlayersRatingSortingType sortType, int offset, Action<ServerRequestArgs>? callback) =>
        Send(sortType, ClansRatingSortingType.None, offset, callback);

    /// <param name="offset">Rows to skip.</param>
    public void RequestRating(ClansRatingSortingType sortType, int offset, Action<ServerRequestArgs>? callback) =>
        Send(PlayersRatingSortingType.None, sortType, offset, callback);

    protected override void Apply(JsonElement answer)
    {
        // The answer stays a JsonElement until here because players come in top and clans in all;
        // with both sort types None nothing is updated.
        if (requestedSortTypePlayers != PlayersRatingSortingType.None)
        {
            var players = JsonParsingNS.GetObjectFromJson<PlayersRatingServerResponse>(answer.GetRawText());
            playerModelManager.playersRatingModel.Update(requestedSortTypePlayers, players.top, players.my);
        }
        else if (requestedSortTypeClans != ClansRatingSortingType.None)
        {
            var clans = JsonParsingNS.GetObjectFromJson<ClansRatingServerResponse>(answer.GetRawText());
            playerModelManager.clansModel.clansRatingModel.Update(requestedSortTypeClans, clans.all, clans.my);
        }
    }

    private void Send(
        PlayersRatingSortingType players, ClansRatingSortingType clans, int offset, Action<ServerRequestArgs>? callback)
    {
        // Must run before TypeName is read, which looks at the fields and not at the arguments.
        Recall();
        var form = GetBaseForm().Add("offset", offset);
        if (TypeName is { } type)
            form.Add("type", type);
        // Recall captures this call's own arguments, so running it again puts them back even if
        // another request has overwritten the fields meanwhile.
        SendRequest("/api/rating/getRating", form, callback, Recall);

        void Recall() => (requestedSortTypePlayers, requestedSortTypeClans) = (players, clans);
    }
}

public sealed class PlayersRatingServerResponse
{
    [JsonRequired] public List<PlayersRatingItemModel> top { get; set; } = [];
    public MyPlayerRatingModel? my { get; set; }
}

public sealed class ClansRatingServerResponse
{
    [JsonRequired] public List<ClanModel> all { get; set; } = [];
    public MyClanRatingModel? my { get; set; }
}
