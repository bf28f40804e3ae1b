namespace Brinefold.Game.Services;

/// <summary>Whose privacy policy a button opens.</summary>
public enum PrivacyPolicy
{
    Maker,
    Mediation,
    Analytics,
    Attribution,
}

/// <summary>Opens pages outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an http or https address, or the game's store page for its own "market://" one. Any other is refused.</summary>
    void Open(string address);

    void Open(PrivacyPolicy policy);
}
