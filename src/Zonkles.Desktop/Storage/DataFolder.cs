using Microsoft.Win32.SafeHandles;

namespace Zonkles.Desktop.Storage;

/// <summary>The folder that holds the game's files, which one copy of the game may use at a time.</summary>
public sealed class DataFolder(string path) : IDisposable
{
    public const string PreferencesName = "preferences.json";
    public const string LogName = "zonkles.log";

    private const string LockName = "zonkles.lock";
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly Lock gate = new();
    private SafeFileHandle? claim;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zonkles");

    public string FullPath { get; } = Path.GetFullPath(path);

    // The last of them is how a limit on the size of files is reported.
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    /// <summary>False only if another copy of the game has the folder: one that cannot be written is no reason not to play.</summary>
    public bool TryClaim()
    {
        try
        {
            PrepareForWriting();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return failure.HResult is not (WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock);
        }
    }

    /// <summary>Makes sure that the folder exists and is this copy's until the process ends, or throws the reason why not.</summary>
    public void PrepareForWriting()
    {
        lock (gate)
        {
            if (claim is null || !Directory.Exists(FullPath))
            {
                Dispose();
                Directory.CreateDirectory(FullPath);
                claim = File.OpenHandle(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            claim?.Dispose();
            claim = null;
        }
    }
}
