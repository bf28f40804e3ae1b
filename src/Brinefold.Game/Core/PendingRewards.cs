namespace Brinefold.Game.Core;

/// <summary>
/// What the player has earned or paid for but receives only after an animation. Each is granted exactly once: when its
/// animation gets there, or before the game is saved on its way to the background, whichever comes first.
/// </summary>
public sealed class PendingRewards
{
    private readonly LinkedList<Action> _grants = [];

    /// <summary>Books a grant. The returned action makes it, unless it has been made already.</summary>
    public static Action Promise(Action grant)
    {
        var booked = World.Current.Local<PendingRewards>()._grants.AddLast(grant);
        return () => Keep(booked);
    }

    /// <summary>Makes every grant now, also those that a grant itself books.</summary>
    public static void KeepAll()
    {
        while (World.Current.Local<PendingRewards>()._grants.First is { } booked)
            World.Current.Log.Guard(Keep, booked);
    }

    private static void Keep(LinkedListNode<Action> booked)
    {
        if (booked.List is not { } grants)
            return;
        grants.Remove(booked);
        booked.Value();
    }
}
