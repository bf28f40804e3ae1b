namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>The box of food. It follows the finger within its parent's zone, and loses a pellet for every bit of the way.</summary>
public sealed class FoodDropper : AquariumFeature
{
    private const int TotalFood = 20;
    private const float DeltaToDrop = 0.05f;
    private const float DefaultAngle = 135, MaxAngle = 10;
    private const float AngularDeaccelerationPerSecond = -1, AngularAccelerationPerUnit = 60;
    private const float MaxAngularSpeed = 10;

    private float _currentAngularSpeed;
    private bool _wasTouching;
    private int _foodLeft = TotalFood;

    /// <summary>Where it takes the finger, in its parent's space.</summary>
    public required Rect Zone { get; init; }

    public required SceneObject DropPos { get; init; }
    public required SpriteRenderer BoxRenderer { get; init; }
    public required Func<FoodType, Sprite> BoxOf { get; init; }
    public required Func<FoodType, SceneObject> FoodTemplate { get; init; }

    /// <summary>The share of the pellets that is still in the box.</summary>
    public float CurrentProgress => (float)_foodLeft / TotalFood;

    // Between feedings it keeps the angle that it was left at.
    protected override void OnCreate() => Owner.Rotation = DefaultAngle;

    protected override void OnEnable()
    {
        (BoxRenderer.Sprite, BoxRenderer.Alpha) = (BoxOf(Aquarium.Food.CurrentFoodType), 0);
        _wasTouching = false;
    }

    protected override void OnDisable() => _foodLeft = TotalFood;

    protected override void OnUpdate()
    {
        SpeedUpTilt(-AngularDeaccelerationPerSecond);
        Owner.Rotation = Math.Clamp(Owner.Rotation + _currentAngularSpeed, DefaultAngle - MaxAngle, DefaultAngle + MaxAngle);

        if (World.Input.Touches is [var touch, ..] && !Play.AnyWindowOpen)
            OnTouch(Owner.Parent!.ToLocal(Play.Layout.MovableCamera.ScreenToWorld(touch.Position)));
        else
            (BoxRenderer.Alpha, _wasTouching) = (0, false);
    }

    private void OnTouch(Vector2 point)
    {
        if (!Zone.Contains(point))
            return;

        // A new touch picks the box up where it lands; the way there would empty it at once.
        if (!_wasTouching)
            (Owner.Position, _currentAngularSpeed, BoxRenderer.Alpha, _wasTouching) = (point, 0, 1, true);

        var travel = Owner.Position - point;
        SpeedUpTilt(AngularAccelerationPerUnit * travel.X);
        Owner.Position = point;

        for (var due = (int)(travel.Length() / DeltaToDrop); due > 0 && _foodLeft > 0; due--, _foodLeft--)
            Aquarium.Life.AddPellet(FoodTemplate(Aquarium.Food.CurrentFoodType).At(DropPos.WorldPosition).Rotated(World.Random.Range(0f, 360f)));
        if (_foodLeft == 0)
            Aquarium.Feeding.EndMinigame();
    }

    private void SpeedUpTilt(float perSecond) =>
        _currentAngularSpeed = Math.Clamp(_currentAngularSpeed + perSecond * Time.Delta, -MaxAngularSpeed, MaxAngularSpeed);
}
