namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>A cloth that waves in the wind, cut into upright strips. Its origin is at the pole.</summary>
public sealed class FlagWave : SceneObject
{
    private const int Bones = 24;
    private const float WaveSpeed = 12;
    private const float WaveAmplitude = 0.07f;
    private const float WaveFrequency = 8;

    public FlagWave(Sprite cloth)
    {
        var width = cloth.Size.X / Stage.PixelsPerUnit / Bones;
        for (var i = 0; i < Bones; i++)
        {
            Add(new SpriteRenderer { Sprite = cloth.Cell(i, 0, Bones, 1), X = (i + 0.5f) * width });
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Bones; i++)
        {
            var t = i / (Bones - 1f);
            Children[i].Y = t * WaveAmplitude * MathF.Sin(Time.Elapsed * WaveSpeed - t * WaveFrequency);
        }
    }
}
