namespace Cellmunch.LocalServer.Clans;

/// <summary>The numbers of clan life that the client shows and the server holds it to. Prices are coins.</summary>
public sealed record ClanTerms(
    int CreatePrice, int RequestPrice, int ClansMaxRecommendedRows, int ClansMaxRecruitRows, int MinMembersForClanWarBegin,
    ClanTerms.Emblems ClanEmblemDefinition)
{
    public sealed record Emblems(
        Dictionary<string, bool> Herald, Dictionary<string, bool> Basis, Dictionary<string, int[]> Color, string[] Sequence)
    {
        /// <summary>Whether the text names an available index for each part of an emblem, in their order.</summary>
        public bool Allow(string emblem) =>
            emblem.Split('.') is var indices && indices.Length == Sequence.Length && Sequence.Zip(indices, Has).All(has => has);

        private bool Has(string part, string index) => part switch
        {
            "herald" => Herald.GetValueOrDefault(index),
            "basis" => Basis.GetValueOrDefault(index),
            _ => Color.ContainsKey(index),
        };
    }
}
