using Zonkles.Engine.Hosting;

namespace Zonkles.Core;

// Each range here includes both of its ends.
public static partial class StaticVariables
{
    public static int[] GenerateNonRepeatingRandomArray(int size, int min, int max) => Shuffled(min, max, without: null)[..size];

    /// <summary>Null if the range is too small.</summary>
    public static int[]? GenerateNonRepeatingRandomArrayExcludingNumber(int size, int min, int max, int excludeNum) =>
        Fits(size, max - min) ? Shuffled(min, max, excludeNum)[..size] : null;

    /// <summary>The whole range with <paramref name="repeatNum"/> anywhere but last, or null if the range is too small.</summary>
    public static int[]? GenerateNonRepeatingRandomArrayWithOneRepeat(int size, int min, int max, int repeatNum)
    {
        if (!Fits(size, max - min + 1))
        {
            return null;
        }

        int[] others = Shuffled(min, max, repeatNum);
        int place = Dice.Gameplay.Int(0, others.Length);
        return [.. others[..place], repeatNum, .. others[place..]];
    }

    private static bool Fits(int size, int available)
    {
        if (available < size)
        {
            Log.Error("Array size is too large for the specified range!");
        }

        return available >= size;
    }

    private static int[] Shuffled(int min, int max, int? without)
    {
        int[] numbers = [.. Enumerable.Range(min, Math.Max(max - min + 1, 0)).Where(number => number != without)];
        for (int i = 0; i < numbers.Length; i++)
        {
            int j = Dice.Gameplay.Int(i, numbers.Length);
            (numbers[i], numbers[j]) = (numbers[j], numbers[i]);
        }

        return numbers;
    }
}
