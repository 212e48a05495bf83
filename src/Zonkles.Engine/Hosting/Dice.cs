namespace Zonkles.Engine.Hosting;

/// <summary>A seeded uniform generator that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private static readonly PerApp<Dice> ForGameplay = new(() => new Dice(App.Current.Host.Seed));
    private static readonly PerApp<Dice> ForLooks = new(() => new Dice(~App.Current.Host.Seed));

    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>For every draw that can change what happens.</summary>
    public static Dice Gameplay => ForGameplay.Value;

    /// <summary>For draws that only change how things look and sound, so that they never disturb a replay.</summary>
    public static Dice Looks => ForLooks.Value;

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public int Int(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    /// <summary>A number between the two ends, both included.</summary>
    public float Float(float min, float max) => min + ((max - min) * ((Next() >> 40) / (float)0xFFFFFF));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    // SplitMix64.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
