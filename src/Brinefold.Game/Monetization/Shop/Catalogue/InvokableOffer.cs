/*
 * Grants by passing an action name and its text parameters to the InvokableManager, and describes
 * itself with a translated text, as it has no amount to show.
 */
using Brinefold.Game.Core;

namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>An offer that grants by running a named action.</summary>
public sealed class InvokableOffer() : SectionOffer(Catalogue.OfferType.Invokable)
{
    public string? InvokableId { get; set; } = "debug_invokable";
    public List<string> InvokableParams { get; set; } = [];

    public override string GetBundleDescriptor() => Localization.GetTranslation(DescTranslationId ?? "");

    protected override void Grant() => InvokableManager.Instance.Invoke(InvokableId ?? "", InvokableParams);
}
