namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>The power capsule. Cut, it breaks in two and a shower of fruit flies in from the sides.</summary>
public sealed class DopingCapsulBehaviour() : Thrown(Sprites.Prop("pill"), 1.2f)
{
    public void SliceCapsul(SceneObject place) =>
        FruitBehaviour.SplitInto(place, Picture.Sprite!, Picture.Size, WorldPosition, WorldRotation);
}
