using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Rendering;

/// <summary>A frame in short: every object that it shows, with its corners on the stage, its alpha and its appearance.</summary>
internal sealed class FrameLook
{
    // An alpha rounds to one of 255 steps.
    private const float LeastAlpha = 1 / 255f;

    private readonly List<Glance> _glances = [];
    private Vector2 _window;

    public void Clear(Vector2 window)
    {
        _glances.Clear();
        _window = window;
    }

    public void Add(SceneObject item, in Matrix3x2 toStage, float alpha)
    {
        var bounds = item.Bounds;
        _glances.Add(new Glance(
            item,
            Vector2.Transform(new Vector2(bounds.Left, bounds.Bottom), toStage),
            Vector2.Transform(new Vector2(bounds.Right, bounds.Top), toStage),
            Vector2.Transform(new Vector2(bounds.Left, bounds.Top), toStage),
            Vector2.TransformNormal(item.Shift, toStage),
            alpha,
            item.AppearanceOfFrame));
    }

    /// <summary>How this frame differs from an earlier one: in a way that no distance sums up, or by how far anything moved.</summary>
    public FrameChange Since(FrameLook before)
    {
        if (before._window != _window || before._glances.Count != _glances.Count)
        {
            return FrameChange.Different;
        }

        var drift = 0f;
        for (var i = 0; i < _glances.Count; i++)
        {
            var (now, then) = (_glances[i], before._glances[i]);
            if (now.Object != then.Object || now.Appearance is null || now.Appearance != then.Appearance || Math.Abs(now.Alpha - then.Alpha) >= LeastAlpha)
            {
                return FrameChange.Different;
            }

            drift = Math.Max(drift, Math.Max(
                Math.Max(Vector2.Distance(now.Corner, then.Corner), Vector2.Distance(now.Opposite, then.Opposite)),
                Math.Max(Vector2.Distance(now.Third, then.Third), Vector2.Distance(now.Shift, then.Shift))));
        }

        return new FrameChange(IsDifferent: false, drift);
    }

    private readonly record struct Glance(
        SceneObject Object, Vector2 Corner, Vector2 Opposite, Vector2 Third, Vector2 Shift, float Alpha, int? Appearance);
}
