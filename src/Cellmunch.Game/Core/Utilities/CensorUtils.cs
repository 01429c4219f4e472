using System.Text.RegularExpressions;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Masks Russian and English obscenities in what a player typed.</summary>
public static class CensorUtils
{
    // The classes mix Cyrillic letters with their Latin and digit look-alikes on purpose. Each pattern sees the result of
    // the ones before it.
    private static readonly string[] Patterns =
    [
        "[xх]([уy]й|[уy]и|[уy][еe]|[уy]ё|[уy]ю)",
        "x(uy|ui|yi|yu|ye|ue)",
        "[тT][рp][аa][хx]",
        "[тT][рp][аa][хx][аa]([тT]|л|д)",
        "[б6]ля|[б6]ля(ть|дь)|[б6]л[еаea](ть|дь)|[б6]ли[аa](ть|дь)|[б6]лия(ть|дь)|[б6]л[яеe](ди|д[оo])",
        "bl(i|e|y|u)(a|at|yt)",
        "п(и|[еe])(зд|[сc]д|[сc]т|зт)([оo]|ю|[аa]|ец|[уy]|и|я)",
        "p[ie][zs]d(ec|a|u|y)",
        "су(чк|ка|ку|чар|чеч|чёч|чоч)",
        "s[uy](ka|ch|4)",
        "[еёe][б6]([аa]л|[аa]т|и[сc]|[аa]н|л[аa]|[уy]ч|[оo]к|ки|[уy])",
        "eb\u0008|eb(al|at|is|it|la)",
        @"([еe][б6](?=(\s|$|\d))|ё[б6](?=(\s|$|\d)))",
        "м[аaоo]нд[аa]|m[ao]nda",
        "г[аaоo]нд[оo]н|м[уy]д[аa][кч]|чмо|4мо",
        "g[ao]ndon|muda[kc]|сhmo|4mo",
        "пр[ао]шм[ао]ндовк(у|а|и)",
        "pr[ao]s[h]?mandovk[aiu]?",
        "пид[аaоo]?[рp]",
        "p[ie]d[ao]?r",
        "fu[cс][kк]|bitch|asshole|dick|penis",
    ];

    public static string Censore(string text) => string.Join(' ', text.Split(' ').Select(CensoreWord));

    private static string CensoreWord(string word) => Patterns.Aggregate(word, (masked, pattern) =>
        Regex.Replace(masked, pattern, "***", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant));
}
