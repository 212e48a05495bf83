using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>Opens the levels and ramps of one area for as long as it runs.</summary>
public sealed class NavArea(int area) : ListedComponent<NavArea>
{
    public int Area => area;

    protected override void OnEnable()
    {
        base.OnEnable();
        NavSurface.Current?.NoteAreasChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NavSurface.Current?.NoteAreasChanged();
    }
}
