namespace AyahExpress.Game.Core.Animation.Animators;

/// <summary>Plays, for each occasion, the animation of the one feature that serves it.</summary>
public sealed class ButtonAnimator(params ButtonFeature[] features) : Behaviour
{
    private readonly Dictionary<ButtonAnimationType, ButtonFeature> _featureLookup =
        features.SelectMany(feature => feature.AnimationTypes, (feature, type) => (type, feature)).ToDictionary();

    public bool IsPlaying => Array.Exists(features, static feature => feature.IsPlaying);

    /// <exception cref="KeyNotFoundException">No feature serves that occasion.</exception>
    public void Play(ButtonAnimationType type) => _featureLookup[type].Play(type);

    public void Pause() => Array.ForEach(features, static feature => feature.Pause());

    public void Kill() => Array.ForEach(features, static feature => feature.Kill());
}
