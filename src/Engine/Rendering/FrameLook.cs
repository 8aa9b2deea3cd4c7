using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>A frame in short: every object that it shows, with its corners on the stage, its alpha and its appearance.</summary>
internal sealed class FrameLook
{
    // An alpha rounds to one of 255 steps.
    private const float LeastAlpha = 1 / 255f;

    /// <summary>The share of the window above which an object counts as large.</summary>
    private const float LargeShare = 0.25f;

    private readonly List<Glance> _glances = [];
    private readonly List<bool> _lagging = [];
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
            item.AppearanceOfFrame,
            toStage));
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

            drift = Math.Max(drift, Drift(now, then));
        }

        return new FrameChange(IsDifferent: false, drift);
    }

    /// <summary>
    /// Adds to the damage where this frame differs from the one painted: where each object that changed was and now is, as far
    /// as its picture may reach, or the whole window where no place sums the change up. What has drifted less than the least
    /// drift, in pixels of the window, lags where it was painted, and is drawn there where the damage cuts it: <paramref name="held"/>
    /// then tells where. A large object waits for twice the drift, since drawing it again costs much of a frame.
    /// </summary>
    public void AddDamageSince(FrameLook painted, Damage damage, float leastDrift, Dictionary<SceneObject, Matrix3x2> held)
    {
        _lagging.Clear();
        held.Clear();
        if (painted._window != _window || painted._glances.Count != _glances.Count)
        {
            damage.AddWhole();
            return;
        }

        var density = Math.Max(0.01f, Math.Min(_window.X / Stage.Width, _window.Y / Stage.Height));
        var large = LargeShare * _window.X * _window.Y;
        var drawsLarge = false;
        for (var i = 0; i < _glances.Count && !damage.IsWhole; i++)
        {
            var (now, then) = (_glances[i], painted._glances[i]);
            var lags = false;
            if (now.Object != then.Object || now.Appearance is null || (!now.HasArea && !then.HasArea && now != then && now.Object.HasOwnDrawing))
            {
                // It may look different in any frame, or it draws without saying where.
                damage.AddWhole();
            }
            else if (now != then)
            {
                var (here, there) = (Reach(now, density), Reach(then, density));
                var isLarge = here.Width * here.Height > large;
                var least = isLarge ? 2 * leastDrift : leastDrift;
                if (now.Appearance != then.Appearance || now.Alpha != then.Alpha || Drift(now, then) * density >= least)
                {
                    damage.Add(here);
                    damage.Add(there);
                    drawsLarge |= isLarge;
                }
                else
                {
                    lags = true;
                    held[now.Object] = then.ToStage * Matrix3x2.CreateTranslation(then.Shift - now.Shift);
                }
            }

            _lagging.Add(lags);
        }

        // A frame that is drawn anyway takes along what is halfway to its drift, so that slow things come to move together, in
        // fewer frames. A large one comes along only with another large one: taken along by a small hand that bobs over it, a
        // band of meadow would be drawn twice as often.
        for (var i = 0; i < _lagging.Count && !damage.IsEmpty && !damage.IsWhole; i++)
        {
            var (now, then) = (_glances[i], painted._glances[i]);
            var (here, there) = (Reach(now, density), Reach(then, density));
            var isLarge = here.Width * here.Height > large;
            var least = isLarge ? 2 * leastDrift : leastDrift;
            if (_lagging[i] && (drawsLarge || !isLarge) && Drift(now, then) * density >= least / 2)
            {
                damage.Add(here);
                damage.Add(there);
                _lagging[i] = false;
                held.Remove(now.Object);
            }
        }

        if (damage.IsWhole)
        {
            held.Clear();
        }
    }

    /// <summary>Makes this the frame that is painted once the damage that <paramref name="now"/> found is drawn.</summary>
    public void Paint(FrameLook now, bool whole)
    {
        var keepsLagging = !whole && _glances.Count == now._glances.Count && now._lagging.Count == now._glances.Count;
        for (var i = 0; i < now._glances.Count; i++)
        {
            if (!keepsLagging || !now._lagging[i])
            {
                if (i < _glances.Count)
                {
                    _glances[i] = now._glances[i];
                }
                else
                {
                    _glances.Add(now._glances[i]);
                }
            }
        }

        _glances.RemoveRange(now._glances.Count, _glances.Count - now._glances.Count);
        _window = now._window;
    }

    private static float Drift(in Glance now, in Glance then) => Math.Max(
        Math.Max(Vector2.Distance(now.Corner, then.Corner), Vector2.Distance(now.Opposite, then.Opposite)),
        Math.Max(Vector2.Distance(now.Third, then.Third), Vector2.Distance(now.Shift, then.Shift)));

    // Smoothing may reach a pixel past the picture, and an object says how far its shadow, outline or bounce may reach.
    private SKRect Reach(in Glance glance, float density)
    {
        var fourth = glance.Corner + glance.Opposite - glance.Third;
        var low = Vector2.Min(Vector2.Min(glance.Corner, glance.Opposite), Vector2.Min(glance.Third, fourth));
        var high = Vector2.Max(Vector2.Max(glance.Corner, glance.Opposite), Vector2.Max(glance.Third, fourth));
        var margin = (high - low) * glance.Object.OverhangOfFrame + new Vector2(2 / density);
        (low, high) = (low - margin, high + margin);
        var middle = _window / 2;
        return new SKRect(low.X * density + middle.X, -high.Y * density + middle.Y, high.X * density + middle.X, -low.Y * density + middle.Y);
    }

    private readonly record struct Glance(
        SceneObject Object, Vector2 Corner, Vector2 Opposite, Vector2 Third, Vector2 Shift, float Alpha, int? Appearance, Matrix3x2 ToStage)
    {
        public bool HasArea => Corner != Opposite;
    }
}
