using Zonkles.Core;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.Zones;

// The roll of an opened lucky box.
public sealed partial class Triggers
{
    /// <summary>How many different characters flash by; the last one is the prize.</summary>
    public const int RollLength = 7;

    private const float FlashSeconds = 0.2f;
    private const float AfterglowSeconds = 1;

    /// <summary>Hidden models, at least <see cref="RollLength"/>, each with a contact component that holds its type number.</summary>
    public IReadOnlyList<SceneObject> randomCharacters { get; init; } = [];

    public IReadOnlyList<int> randomCharactersOrder { get; private set; } = [];

    public int randomCharacterSelected { get; private set; }

    private IEnumerable<Wait> RandomizedCharacter()
    {
        // The prize is drawn and stored before anything shows, so neither another character nor leaving the scene can take it.
        var home = baseInfo!;
        randomCharactersOrder = StaticVariables.GenerateNonRepeatingRandomArray(RollLength, 0, randomCharacters.Count - 1);
        randomCharacterSelected = randomCharacters[randomCharactersOrder[^1]].Get<Triggers>().triggerNum;
        home.Reserve(triggerNum, randomCharacterSelected);
        yield return Wait.NextFrame;

        foreach (int index in randomCharactersOrder)
        {
            var model = randomCharacters[index];
            model.Active = true;
            model.Get<Triggers>().Play(static sounds => sounds.randomizerAudioClip);
            yield return Wait.Seconds(FlashSeconds);
            model.Active = false;
        }

        Play(static sounds => sounds.randomizerEndAudioClip);
        home.House(randomCharacterSelected, triggerNum, Owner).TakePlace();
        Owner.DestroyAfter(AfterglowSeconds);
    }
}
