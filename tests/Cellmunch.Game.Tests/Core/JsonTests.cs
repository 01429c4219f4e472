/*
 * Checks the JSON reader, which accepts loosely typed answers, and the two writers, one for
 * request bodies and one for whole objects. The Sample class at the end declares the types that
 * the answers are read into.
 */
using System.Text.Json;
using Cellmunch.Game.Core.Utilities;
using CsCheck;

namespace Cellmunch.Game.Tests.Core;

public sealed class JsonTests
{
    [Fact]
    public void Loosely_typed_answers_are_read_into_the_declared_types()
    {
        // Names match in any case, and numbers, strings and flags are converted to the declared
        // type, so "4.0" becomes 4. Unknown names and $type are ignored, and a field that is
        // absent from the text keeps its initial value.
        var read = JsonParsingNS.GetObjectFromJson<Sample>(
            """{"$type":"System.IO.File","ID":42,"coins":"17","isVip":1,"ratio":"0.5","prices":{"vip1":5.0},"extra":[],"step":"4.0"}""");

        Assert.Equal(("42", 17, true, 0.5f, "kept"), (read.id, read.coins, read.isVip, read.Ratio, read.absent));
        Assert.Equal((5, 4), (read.prices["vip1"], read.step));
    }

    /// <summary>
    /// Each failure surfaces as a JsonException, even for empty text and a bare null. A fraction
    /// such as 1.5 is refused for an integer, whereas 5.0 is accepted above.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"coins":"many"}""")]
    [InlineData("""{"coins":1.5}""")]
    [InlineData("""{"id":{}}""")]
    public void Anything_else_fails(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonParsingNS.GetObjectFromJson<Sample>(json));

    /// <summary>
    /// In the third row the first half is followed by another first half, so it alone is replaced
    /// and the pair after it survives. The prices show that reading goes on correctly behind the
    /// text.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"Ann\ud83d","prices":{"x":1}}""", "Ann\uFFFD")]
    [InlineData("""{"id":"\ude00Ann","prices":{"x":1}}""", "\uFFFDAnn")]
    [InlineData("""{"id":"\ud83d\ud83d\ude00\n\"","prices":{"x":1}}""", "\uFFFD\ud83d\ude00\n\"")]
    [InlineData("""{"id":"\ud83d\ude00","prices":{"x":1}}""", "\ud83d\ude00")]
    public void Half_of_a_surrogate_pair_is_read_as_the_replacement_character(string json, string id)
    {
        var read = JsonParsingNS.GetObjectFromJson<Sample>(json);

        Assert.Equal(id, read.id);
        Assert.Equal(1, Assert.Single(read.prices).Value);
    }

    /// <summary>
    /// Only a value that is a complete JSON array goes in unquoted. The last row merely begins with
    /// one; left unquoted, it would add a second field to the body.
    /// </summary>
    [Theory]
    [InlineData("1", """{"k":"1"}""")]
    [InlineData(null, """{"k":""}""")]
    [InlineData("[1,2]", """{"k":[1,2]}""")]
    [InlineData("[", """{"k":"["}""")]
    [InlineData("[Клан]", """{"k":"[Клан]"}""")]
    [InlineData("""[],"userId":[7]""", """{"k":"[],\"userId\":[7]"}""")]
    public void A_request_body_quotes_everything_but_arrays(string? value, string body) =>
        Assert.Equal(body, Utils.FromDictionaryToJson([KeyValuePair.Create("k", value)]));

    /// <summary>
    /// The range takes in control characters, quotes, backslashes and Cyrillic but stays below the
    /// surrogates. The "x" keeps a value from ever being read as an array.
    /// </summary>
    [Fact]
    public void Any_text_survives_a_request_body() => Gen.String[Gen.Char['\0', 'я']].Sample(text =>
    {
        var body = Utils.FromDictionaryToJson([KeyValuePair.Create(text, "x" + text)]);
        Assert.Equal("x" + text, JsonSerializer.Deserialize<Dictionary<string, string>>(body)![text]);
    });

    [Fact]
    public void Class_names_are_written_on_request_and_do_not_disturb_reading()
    {
        List<Sample> list = [new() { coins = 3 }];
        var named = JsonParsingNS.GetJsonString(list, naming: true, format: true);

        // The space after the colon comes from the formatted output.
        Assert.Contains($"\"$type\": \"{typeof(Sample)}\"", named);
        Assert.DoesNotContain("$type", JsonParsingNS.GetJsonString(list));
        Assert.Equal(3, Assert.Single(JsonParsingNS.GetObjectFromJson<List<Sample>>(named)).coins);
    }

    public sealed class Sample
    {
        public string id = "";
        public int coins;
        public bool isVip;
        public string absent = "kept";
        public Dictionary<string, int> prices = [];
        public int? step;

        public float Ratio { get; set; }
    }
}
