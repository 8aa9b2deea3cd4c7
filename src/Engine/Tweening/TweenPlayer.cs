using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Tweening;

/// <summary>Advances the live tweens of a game.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Actor target) => _tweens.FindAll(tween => tween.Target == target && tween.IsAlive);

    /// <summary>Ends the tweens of an actor that is being switched off, as its routines are stopped.</summary>
    public void EndAll(Actor target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.End();
            }
        }
    }

    public void Advance(FrameClock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Error($"A tween of {_tweens[i].Target} failed.", exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
