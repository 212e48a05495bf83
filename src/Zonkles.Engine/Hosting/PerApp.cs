namespace Zonkles.Engine.Hosting;

/// <summary>A static value that is made on first use and made anew for each app that starts in the process.</summary>
public sealed class PerApp<T>(Func<T> create)
{
    private int owner = -1;
    private T value = default!;

    /// <summary>A reference, so that a static property or event can read and write straight through.</summary>
    public ref T Value
    {
        get
        {
            if (owner != App.Generation)
            {
                value = create();
                owner = App.Generation;
            }

            return ref value;
        }
    }
}
