namespace AyahExpress.Engine.Rendering;

/// <summary>Something drawn in a colour, or tinted by one.</summary>
public interface IColored
{
    Color Color { get; set; }
}
