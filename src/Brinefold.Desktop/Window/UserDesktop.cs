using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>What the services need of the desktop around the window.</summary>
internal static unsafe class UserDesktop
{
    /// <summary>The user's first language as a code; only Chinese keeps its region, which decides its script.</summary>
    public static string Language()
    {
        var locales = SDL_GetPreferredLocales((int*)null);
        if (locales is null)
            return "en";
        var first = locales[0] is null ? default : *locales[0];
        var (language, region) = (PtrToStringUTF8(first.language), PtrToStringUTF8(first.country));
        SDL_free(locales);
        return language == "zh" && region is not null ? $"zh-{region}" : language ?? "en";
    }

    /// <summary>Starts the user's browser directly: the address never passes through a shell.</summary>
    public static bool Browse(string address) => SDL_OpenURL(address);
}
