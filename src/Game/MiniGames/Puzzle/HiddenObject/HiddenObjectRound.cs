using AyahExpress.Game.Core.Collections;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>
/// Which objects are asked for and which button asks for each. The objects are numbered by their place among those that take part;
/// as many are to be found as the part has ayahs, and a button whose object is found takes the next one still to hand out.
/// </summary>
public sealed class HiddenObjectRound
{
    private readonly int?[] _buttons;
    private int _currentIndexes;

    public HiddenObjectRound(int objectCount, int ayahCount, int buttonCount, Random random)
    {
        RandomIndexes = Enumerable.Range(0, objectCount).Shuffled(random)[..Math.Min(ayahCount, objectCount)];
        _buttons = new int?[buttonCount];

        // A short part has fewer ayahs than the row has buttons; the buttons beyond them stay empty.
        for (var button = 0; button < Math.Min(buttonCount, RandomIndexes.Count); button++)
        {
            HandOut(button);
        }
    }

    /// <summary>The objects to find, in the order that the buttons take them.</summary>
    public IReadOnlyList<int> RandomIndexes { get; }

    /// <summary>The objects that the buttons ask for now, in the order they were handed out.</summary>
    public List<int> AskingIndexes { get; } = [];

    public int FoundCount { get; private set; }

    public bool IsWon => FoundCount >= RandomIndexes.Count;

    /// <summary>What each button asks for, or null for an empty button.</summary>
    public IReadOnlyList<int?> Buttons => _buttons;

    public bool IsAsked(int id) => AskingIndexes.Contains(id);

    /// <summary>Takes a find and empties its button; returns that button, or null when the object was not asked for.</summary>
    public int? Find(int id)
    {
        if (!AskingIndexes.Remove(id))
        {
            return null;
        }

        FoundCount++;
        var button = Array.IndexOf(_buttons, id);
        _buttons[button] = null;
        return button;
    }

    /// <summary>Gives an empty button the next object, when one is left to hand out; returns it.</summary>
    /// <remarks>Asked again after the button's animation, so that two quick finds never hand out one object twice.</remarks>
    public int? Refill(int button)
    {
        if (_buttons[button] is not null || _currentIndexes >= RandomIndexes.Count)
        {
            return null;
        }

        return HandOut(button);
    }

    private int HandOut(int button)
    {
        var id = RandomIndexes[_currentIndexes++];
        _buttons[button] = id;
        AskingIndexes.Add(id);
        return id;
    }
}
