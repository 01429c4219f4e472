using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Finds the user's language without the runtime's cultures, which need a library that not every system has.</summary>
public static unsafe class SystemLanguage
{
    /// <summary>Such as "ru"; null when the system names none.</summary>
    /// <param name="variable">Reads an environment variable.</param>
    public static string? Find(Func<string, string?> variable)
    {
        // These two rank above LANG, and SDL overlooks them.
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES"])
        {
            if (variable(name) is { Length: > 0 } locale)
                return locale.Split('_', '.', '@')[0].ToLowerInvariant();
        }

        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var language = preferred is null || count == 0 ? null : Marshal.PtrToStringUTF8((nint)preferred[0]->language);
        SDL_free((nint)preferred);
        return language?.ToLowerInvariant();
    }
}
