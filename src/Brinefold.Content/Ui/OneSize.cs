namespace Brinefold.Content.Ui;

/// <summary>
/// Lets labels that stand side by side read at one size: those in sight all take the largest size at which the tightest of
/// them fits, so that a longer word does not shrink alone. Each is measured at its own size on a copy that is never drawn.
/// </summary>
internal sealed class OneSize(params TextLabel[] labels) : Component
{
    private readonly TextLabel[] _gauges = [.. labels.Select(label => new TextLabel { Size = label.Size })];

    /// <summary>Hot path: a copy whose text and box are unchanged is not laid out again.</summary>
    protected override void OnLateUpdate()
    {
        var size = float.MaxValue;
        for (var index = 0; index < labels.Length; index++)
        {
            if (InSight(labels[index]))
                size = Math.Min(size, Gauged(labels[index], _gauges[index]).FittedSize);
        }

        for (var index = 0; index < labels.Length; index++)
            labels[index].Size = Math.Min(size, _gauges[index].Size);
    }

    private static bool InSight(TextLabel label) => label.Enabled && label.Text.Length > 0 && label.Owner.IsActiveInScene;

    private static TextLabel Gauged(TextLabel label, TextLabel gauge)
    {
        gauge.Text = label.Text;
        return gauge.LaidOutLike(label);
    }
}

internal static class OneSizeDressing
{
    extension(SceneObject self)
    {
        /// <summary>Has the labels on or under these objects read at one size while this object is shown.</summary>
        public SceneObject OneSize(params ReadOnlySpan<SceneObject> row)
        {
            var labels = new List<TextLabel>();
            foreach (var each in row)
                labels.AddRange(each.InChildren<TextLabel>());
            return self.With(new OneSize([.. labels]));
        }
    }
}
