namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>The hook's swing from side to side: it starts straight down, heading left, and turns at each bound.</summary>
public sealed class HookSwing
{
    public const float MinZ = -MineLayout.MaxAngle;
    public const float MaxZ = MineLayout.MaxAngle;

    /// <summary>Degrees a second: a sweep from side to side takes a little over two seconds.</summary>
    public const float RotateSpeed = 48;

    public float Angle { get; set; }

    public bool IsMovingRight { get; set; }

    public void Step(float delta)
    {
        Angle += (IsMovingRight ? 1 : -1) * RotateSpeed * delta;
        if (IsMovingRight && Angle >= MaxZ)
        {
            (Angle, IsMovingRight) = (MaxZ, false);
        }
        else if (!IsMovingRight && Angle <= MinZ)
        {
            (Angle, IsMovingRight) = (MinZ, true);
        }
    }

    /// <summary>Which way the hook points, as a unit vector; 0 degrees is straight down and positive angles lean right.</summary>
    public static Vector2 Direction(float angle) => new(MathF.Sin(angle * MathF.PI / 180), -MathF.Cos(angle * MathF.PI / 180));
}
