using System.Diagnostics.CodeAnalysis;

namespace Cellmunch.LocalServer;

/// <summary>A request that breaks a rule. Its transaction is rolled back and the caller gets the message as "error".</summary>
public sealed class Refusal(string error) : Exception(error)
{
    public static void If([DoesNotReturnIf(true)] bool broken, string error)
    {
        if (broken)
            throw new Refusal(error);
    }

    public static void Unless([DoesNotReturnIf(false)] bool holds, string error) => If(!holds, error);
}
