namespace Brinefold.Game.AquariumSystem.Hints;

/// <summary>What the introduction waits for. The numbers are saved.</summary>
public enum IntroStep
{
    Welcome = 0,
    UnlockSegment = 1,
    OpenDecorations = 2,
    TakeDecoration = 3,
    OpenFood = 4,
    ChooseFood = 5,
    Feed = 6,
    Navigation = 7,
    Swipe = 8,
    Finished = 9,
}
