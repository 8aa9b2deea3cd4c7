using System.Globalization;

namespace AyahExpress.Game.Core.Gate;

/// <summary>The answer is the product of the two numbers.</summary>
public sealed class MultiplyOperation : IParentValidation
{
    public string Execute(int first, int second)
    {
        var product = first * second;
        return product is >= 10 and <= 99
            ? product.ToString(CultureInfo.InvariantCulture)
            : throw new ArgumentException("answer must have only 2 digits");
    }
}
