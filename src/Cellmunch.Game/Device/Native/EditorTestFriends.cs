namespace Cellmunch.Game.Device.Native;

/// <summary>The friends that the editor platform lists, so that the request windows can be tried without a network.</summary>
internal static class EditorTestFriends
{
    private const int Count = 10;

    public static string Json =>
        $$"""{"count":{{Count}},"items":[{{string.Join(',', Enumerable.Range(1, Count).Select(Friend))}}]}""";

    private static string Friend(int id) => $$"""
        {"id":{{id}},"first_name":"Test","last_name":"Friend {{id}}","domain":"id{{id}}",
        "photo_100":"http:\/\/127.0.0.1\/friends\/{{id}}.png"}
        """;
}
