namespace Brinefold.Game.Core;

public static class EnumerableExtensions
{
    /// <summary>Picks an element with a chance in proportion to its weight: the first when all weigh nothing, none of none.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector)
    {
        var elements = sequence.ToList();
        var target = World.Current.Random.Value * elements.Sum(weightSelector);
        var reached = 0f;
        foreach (var element in elements)
        {
            reached += weightSelector(element);
            if (target <= reached)
                return element;
        }

        return elements.LastOrDefault();
    }
}
