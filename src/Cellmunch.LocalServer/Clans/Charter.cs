namespace Cellmunch.LocalServer.Clans;

/// <summary>What an owner writes about a clan. The texts are kept exactly as typed.</summary>
public sealed record Charter(string Code, string Name, string Emblem, int MinLevel, string Slogan, string About)
{
    private const int MaxCodeLength = 16, MaxNameLength = 64, MaxSloganLength = 200, MaxAboutLength = 1000, HighestMinLevel = 100;

    /// <summary>Letter case and outer blanks do not make a code another one.</summary>
    public bool HasCode(string code) => Code.Trim().Equals(code.Trim(), StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads the clan form, or refuses it.</summary>
    internal static Charter From(Call call, ClanTerms terms)
    {
        var form = new Charter(
            call.Text("code"), call.Text("name"), call.Text("pic"), call.Int("minLevel"), call.Text("lead"), call.Text("about"));
        Refusal.Unless(IsTitle(form.Code, MaxCodeLength), "bad code");
        Refusal.Unless(IsTitle(form.Name, MaxNameLength), "bad name");
        Refusal.Unless(terms.ClanEmblemDefinition.Allow(form.Emblem), "bad pic");
        Refusal.If(form.MinLevel is < 0 or > HighestMinLevel, "bad minLevel");
        Refusal.If(form.Slogan.Length > MaxSloganLength || form.About.Length > MaxAboutLength, "text is too long");
        return form;
    }

    private static bool IsTitle(string text, int maxLength) =>
        text.Length <= maxLength && !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl);
}
