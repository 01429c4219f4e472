using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Model;

/// <summary>One page of join requests, and how many there are on all pages.</summary>
public sealed class ClansRecruitsModel
{
    [JsonRequired] public int requestsCount { get; set; }
    public List<ClansRecruitsRequestModel> requests { get; set; } = [];
}

/// <summary>One applicant.</summary>
public sealed class ClansRecruitsRequestModel
{
    public int vip { get; set; }
    public int level { get; set; }
    public int id { get; set; }
    public string sId { get; set; } = "";
    public int fame { get; set; }
    public string nickname { get; set; } = "";
    public string avatar { get; set; } = "";

    public bool isVip => vip == 1;
}
