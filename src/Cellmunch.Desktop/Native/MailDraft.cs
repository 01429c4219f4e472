using System.Net.Mail;
using System.Text;

namespace Cellmunch.Desktop.Native;

/// <summary>An unsent letter in the .eml format. Every text is encoded, so that none can add a header or a part.</summary>
internal sealed class MailDraft(string recipient, string subject, string body)
{
    // The hyphen does not occur in base64, so no part can contain this.
    private const string Boundary = "cellmunch-part";

    /// <summary>So many characters keep an encoded word within the 75 that a header allows.</summary>
    private const int CharactersPerWord = 11;

    private readonly List<string> parts = [Part("inline", Encoding.UTF8.GetBytes(body.ReplaceLineEndings("\r\n")))];

    public void Attach(string fileName, byte[] text) =>
        parts.Add(Part($"attachment; filename=\"{Uri.EscapeDataString(fileName)}\"", text));

    public override string ToString() => $"""
        X-Unsent: 1
        To: {(!recipient.Any(char.IsControl) && MailAddress.TryCreate(recipient, out var address) ? address.Address : "")}
        Subject: {string.Join("\n ", subject.EnumerateRunes().Chunk(CharactersPerWord).Select(EncodedWord))}
        MIME-Version: 1.0
        Content-Type: multipart/mixed; boundary="{Boundary}"

        {string.Join('\n', parts)}
        --{Boundary}--

        """.ReplaceLineEndings("\r\n");

    private static string EncodedWord(Rune[] word) =>
        $"=?utf-8?B?{Convert.ToBase64String(Encoding.UTF8.GetBytes(string.Concat(word)))}?=";

    private static string Part(string disposition, byte[] text) => $"""
        --{Boundary}
        Content-Type: text/plain; charset=utf-8
        Content-Disposition: {disposition}
        Content-Transfer-Encoding: base64

        {Convert.ToBase64String(text, Base64FormattingOptions.InsertLineBreaks)}
        """;
}
