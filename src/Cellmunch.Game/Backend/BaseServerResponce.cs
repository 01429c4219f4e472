using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend;

/// <summary>The verdict that most answers carry. A <c>success</c> other than 0 and 1 is neither success nor failure.</summary>
public class BaseServerResponce
{
    public int success { get; set; }
    public string error { get; set; } = "";

    [JsonIgnore] public bool Success => success == 1;
    public bool Fail => success == 0;
}
