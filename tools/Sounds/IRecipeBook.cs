namespace AyahExpress.Sounds;

/// <summary>The sounds of one area of the game; a new book in <c>Recipes</c> is found by itself.</summary>
internal interface IRecipeBook
{
    IEnumerable<Recipe> Recipes { get; }

    static IEnumerable<IRecipeBook> FindAll() => typeof(IRecipeBook).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRecipeBook)))
        .Select(type => (IRecipeBook)Activator.CreateInstance(type)!);
}
