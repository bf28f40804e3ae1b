namespace Brinefold.Engine.Tweens;

/// <summary>
/// Jolts an object away from a place and back, in jolts that shrink to nothing. Each jolt heads back against the one
/// before, turned by up to the randomness in degrees: 0 rattles along one line, 180 in any direction.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    private readonly SceneObject _subject;

    // The places that the jolts reach, from the rest place to the rest place.
    private readonly Vector2[] _stops;

    public ShakeTween(SceneObject subject, Vector2 rest, float seconds, float strength, int vibrato, float randomness)
        : base(subject)
    {
        var chance = World.Current.Random;
        var jolts = Math.Max(1, (int)MathF.Round(seconds * vibrato));
        _subject = subject;
        _stops = new Vector2[jolts + 1];
        _stops[0] = _stops[jolts] = rest;
        var heading = chance.Range(0, FullTurn);
        for (var jolt = 1; jolt < jolts; jolt++)
        {
            _stops[jolt] = rest + Angles.Direction(heading) * strength * (jolts - jolt + 1) / jolts;
            heading += HalfTurn + chance.Range(-randomness, randomness);
        }

        Duration = seconds;
    }

    private protected override void Show(float progress)
    {
        var along = Ease.Apply(progress) * (_stops.Length - 1);
        var leg = Math.Min((int)along, _stops.Length - 2);
        _subject.Position = Vector2.Lerp(_stops[leg], _stops[leg + 1], along - leg);
    }
}
