using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Common;

public enum PCItemType
{
    none,

    /// <summary>Worn in play as well as in the menu.</summary>
    includeItem,

    /// <summary>Shown in the menu alone.</summary>
    notIncludeItem,
}

/// <summary>Marks an object as a wearable item. Several objects may share an id.</summary>
public sealed class PCItemInfo : Component
{
    public required int pcItemID { get; init; }

    public required PCItemType pcItemType { get; init; }
}
