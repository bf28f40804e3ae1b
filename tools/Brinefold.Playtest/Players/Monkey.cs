/*
 * Plays a running game at random and checks it after each action. Play repeats Act and CheckBooks
 * until enough frames have run, then FindWayOut makes sure that a calm screen can still be
 * reached. Act starts the game again when an action has closed it, so the checks have a world to
 * read. The choices come from one Chance, seeded from the world's own random numbers.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Playtest.Players;

/// <summary>Does anything a player could, at random, and fails when the game's books are wrong or it has no way on.</summary>
public sealed class Monkey(GameDriver game)
{
    private const double LongestWayOut = 600;

    private static readonly (int Width, int Height)[] Screens = [(540, 960), (600, 780), (600, 800), (450, 900), (420, 966), (1080, 1920)];
    private static readonly double[] Absences = [1, 30, 200, 4000, 12_000, 90_000];
    private static readonly string[] Words = ["Bubbles", " ", "<color=red>", "{0} [number]", "Wäldemär the very long"];

    private readonly Chance _chance = new(game.World.Random.Range(0, int.MaxValue));

    /// <summary>Plays for a length of game time; absences do not count.</summary>
    public void Play(double seconds)
    {
        // Frames go on counting across restarts, while an absence moves the clock by up to 90,000
        // seconds in a single frame.
        var end = game.Frames + seconds * GameTime.FramesPerSecond;
        while (game.Frames < end)
        {
            Act();
            CheckBooks();
        }

        FindWayOut();
    }

    private void Act()
    {
        // The bounds are cumulative, so a weight is the distance from the bound before: Back has
        // 830 - 720 = 110 in 1000.
        switch (_chance.Range(0, 1000))
        {
            case < 560: TapSomething(exitToo: true); break;
            case < 620: game.Touch(Anywhere() * game.World.Screen.Size, _chance.Value < 0.8f ? 0 : 1.5); break;
            case < 720: game.Drag(InWorld(), InWorld(), _chance.Range(0.05f, 0.8f)); break;
            case < 830: game.Back(); break;
            case < 850: game.Type(_chance.Pick(Words)); break;
            case < 980: game.Wait(_chance.Range(0f, 6f)); break;
            case < 988: Resize(); break;
            case < 996: game.Away(_chance.Pick(Absences)); break;
            case < 998: game.Restart(_chance.Pick(Absences)); break;
            default: FindWayOut(); break;
        }

        // The action may have closed the game, and Wait needs a running one. The pause can see it
        // close too, hence the second look.
        if (game.IsRunning)
            game.Wait(_chance.Value < 0.3f ? 0 : _chance.Range(0f, 0.7f));
        if (!game.IsRunning)
            game.Start();
    }

    private void TapSomething(bool exitToo)
    {
        // By name first, or the many fish would take most of the taps.
        var kinds = game.Targets(name => exitToo || name != "ExitYesButton").GroupBy(target => target.Object.Name).ToList();
        // Picks a name, then one object of that name: beside 40 fish of one name, a lone button
        // gets half the taps instead of 1 in 41.
        if (kinds.Count > 0)
            game.Touch(_chance.Pick(_chance.Pick(kinds).ToList()).Position);
    }

    private void Resize()
    {
        var (width, height) = _chance.Pick(Screens);
        game.Screen(width, height);
    }

    private Vector2 Anywhere() => new(_chance.Value, _chance.Value);

    /// <summary>
    /// A view 10 units wide gives x from -5 to 5, as Drag measures from the screen's centre.
    /// </summary>
    private Vector2 InWorld() => (Anywhere() - new Vector2(0.5f)) * game.Play.Layout.StaticCamera.View.Size;

    private void CheckBooks()
    {
        game.World.Enter();
        var state = GameManager.Instance;
        foreach (var amount in (ReadOnlySpan<double>)[state.ActBudget, state.ActHC, state.GlobalGains, state.PiggyBank, state.PiggyTickets])
        {
            // Zero is allowed. NaN needs the first test, since it is not less than 0.
            if (!double.IsFinite(amount) || amount < 0)
                throw new PlaytestException($"A balance has become {amount}.");
        }

        if (game.Log.Find(line => line.StartsWith("[Save]", StringComparison.Ordinal)) is { } complaint)
            throw new PlaytestException(complaint);
        game.Log.Clear();
    }

    /// <summary>Without a restart to help, gets back to a calm screen with its menus.</summary>
    private void FindWayOut()
    {
        var limit = game.Frames + LongestWayOut * GameTime.FramesPerSecond;
        while (!IsFree())
        {
            if (game.Frames > limit)
                throw new PlaytestException($"There is no way on in the {game.Play.ActView} view, with {game.Window ?? "no window"} open.");
            // The other four times in ten, a window gets a random tap if OptionsButton is out of
            // reach, which helps where Back does not. That tap leaves out ExitYesButton, which
            // could end the game.
            if (game.Window is not null && _chance.Value < 0.6f)
                game.Back();
            else if (game.Window is null && game.Play.FeedIsRunning)
                ShakeFood();
            else if (!game.CanTap("OptionsButton"))
                TapSomething(exitToo: false);
            game.Wait(0.7);
        }
    }

    private void ShakeFood()
    {
        var top = game.Play.Layout.StaticCamera.Size;
        var height = _chance.Range(top / 2, top);
        game.Drag(new Vector2(-6, height), new Vector2(6, height), 0.5);
    }

    /// <summary>
    /// At level 1 the factory view counts as free even with scrolling off.
    /// </summary>
    private bool IsFree() =>
        game.Play.IsCalmMoment && game.CanTap("OptionsButton") && game.CanTap("ShopButton")
        && (game.Play.MainScroller.ScrollEnable || game.Play.ActView == View.Factory && GameManager.Instance.ActLevel == 1);
}
