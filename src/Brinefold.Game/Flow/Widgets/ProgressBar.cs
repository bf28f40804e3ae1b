namespace Brinefold.Game.Flow.Widgets;

/// <summary>A bar whose fill reaches from <paramref name="emptyBarPos"/> towards <paramref name="fullBarPos"/>, both local x.</summary>
public sealed class ProgressBar(SpriteRenderer fill, float emptyBarPos, float fullBarPos) : Component
{
    private const float MoveTime = 0.15f;

    private Tween? _moving;

    /// <summary>Where the fill ends now.</summary>
    public float ActBarPos { get; private set; }

    public bool IsEnable { get; set; } = true;

    public float GetBarPosByProc(float procValue) => float.Lerp(emptyBarPos, fullBarPos, procValue > 0 ? Math.Min(procValue, 1) : 0);

    public void SetProcValue(float procValue, bool anim)
    {
        _moving?.Kill();
        if (anim)
            _moving = Tween.Value(ActBarPos, GetBarPosByProc(procValue), MoveTime, SetActBarPos);
        else
            SetActBarPos(GetBarPosByProc(procValue));
    }

    private void SetActBarPos(float x)
    {
        ActBarPos = x;
        var height = fill.Size!.Value.Y;

        // Never narrower than high, so that a sliver is still a rounded one.
        var width = Math.Max(x - emptyBarPos, height);
        fill.Enabled = x > emptyBarPos;
        fill.Size = new Vector2(width, height);
        fill.Owner.X = emptyBarPos + width / 2;
    }
}
