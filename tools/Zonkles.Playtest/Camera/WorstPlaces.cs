using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Camera;

/// <summary>
/// Counts the faulty frames of each place, and keeps a picture of each of the worst. A place is pictured in the frame in which it
/// overtakes the last of those pictured so far, and drops its picture once others overtake it; so only a few pictures are taken,
/// and each shows a fault.
/// </summary>
internal sealed class WorstPlaces(int kept, Studio? studio, string? folder)
{
    private readonly Dictionary<string, int> faults = [];
    private readonly Dictionary<string, string> pictures = [];

    public IEnumerable<(string Place, int Frames)> Worst =>
        faults.OrderByDescending(each => each.Value).ThenBy(each => each.Key).Take(kept).Select(each => (each.Key, each.Value));

    public void CountFault(string place, string what)
    {
        int frames = faults[place] = faults.GetValueOrDefault(place) + 1;
        if (studio is null || folder is null || pictures.ContainsKey(place)
            || (pictures.Count >= kept && frames <= pictures.Keys.Min(other => faults[other])))
        {
            return;
        }

        if (pictures.Count >= kept)
        {
            string overtaken = pictures.Keys.MinBy(other => faults[other])!;
            File.Delete(pictures[overtaken]);
            pictures.Remove(overtaken);
        }

        pictures[place] = Path.Combine(folder, $"{place}-{what}.png");
        studio.Snapshot(pictures[place]);
    }

    /// <summary>
    /// Puts the rank in front of each kept picture's name, the worst first, and drops the picture of a place that only tied with
    /// the last of the worst.
    /// </summary>
    public void RankPictures()
    {
        foreach (var (rank, (place, _)) in Worst.Index().Where(each => pictures.ContainsKey(each.Item.Place)))
        {
            string path = pictures[place];
            File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, $"{rank + 1:00}-{Path.GetFileName(path)}"), overwrite: true);
            pictures.Remove(place);
        }

        foreach (string path in pictures.Values)
        {
            File.Delete(path);
        }

        pictures.Clear();
    }
}
