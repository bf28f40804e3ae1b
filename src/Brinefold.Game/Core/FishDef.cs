namespace Brinefold.Game.Core;

/// <summary>An entry of the fish catalogue; a fish's id is its place there.</summary>
/// <param name="SubjectKey">The text of its name as the subject of a sentence, with an article where the language has one.</param>
/// <param name="FishTemplate">Makes the fish that works on a stage.</param>
/// <param name="PresentationTemplate">Makes the fish as it is shown off on a card or in a window.</param>
public sealed record FishDef(string FishName, string LocalizationKey, string SubjectKey, Template FishTemplate, Template PresentationTemplate);
