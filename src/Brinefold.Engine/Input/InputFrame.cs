using System.Runtime.InteropServices;

namespace Brinefold.Engine.Input;

/// <summary>The fingers and keys of one frame.</summary>
public sealed class InputFrame
{
    internal static InputFrame Empty { get; } = new();

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; internal set; } = "";

    internal List<Touch> TouchList { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Held { get; } = [];

    public bool WasPressed(Key key) => Pressed.Contains(key);

    public bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>The touch of a finger, or null when the finger is gone.</summary>
    public Touch? TouchOf(int fingerId) => IndexOf(fingerId) is >= 0 and var index ? TouchList[index] : null;

    internal int IndexOf(int fingerId)
    {
        for (var i = 0; i < TouchList.Count; i++)
        {
            if (TouchList[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }
}
