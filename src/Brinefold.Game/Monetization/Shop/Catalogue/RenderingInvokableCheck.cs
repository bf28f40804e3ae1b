namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>A named check that must pass for a section or an offer to be shown. Without a name it always does.</summary>
public sealed record RenderingInvokableCheck
{
    public string? InvokableMethod { get; set; }
    public List<string> InvokableArguments { get; set; } = [];

    public bool Passes() => string.IsNullOrEmpty(InvokableMethod) || InvokableManager.Instance.Invoke(InvokableMethod, InvokableArguments);
}
