using System.Text.Json;

namespace Cellmunch.Game.Social.Account;

/// <summary>A list of friends as the native side sends it.</summary>
public static class VkFriendList
{
    /// <summary>The friends of a message, up to the first that cannot be read.</summary>
    public static List<SocialManager.FriendInfo> Read(string json, bool firstNamesOnly = false)
    {
        List<SocialManager.FriendInfo> friends = [];
        try
        {
            foreach (var item in JsonParsingNS.GetObjectFromJson<Message>(json).items ?? [])
            {
                var friend = JsonParsingNS.GetObjectFromJson<Friend>(item.GetRawText());
                var id = friend.id ?? throw new JsonException("A friend has no id");
                var name = firstNamesOnly ? friend.first_name ?? "" : $"{friend.first_name} {friend.last_name}";
                friends.Add(new(name, DecimalText.Of(id), Utils.DecodeUTF(friend.photo_100)));
            }
        }
        catch (JsonException error)
        {
            Log.Exception(error);
        }

        return friends;
    }

    private sealed record Message(List<JsonElement>? items);

    private sealed record Friend(long? id, string? first_name, string? last_name, string? photo_100);
}
