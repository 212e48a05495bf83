namespace Zonkles.Ads.Common;

/// <summary>A manager of which one lives for the whole run, and which is made on demand if no scene carries it.</summary>
public abstract class GenericSingletonClass<T> : Component
    where T : GenericSingletonClass<T>, new()
{
    public static T Instance => instance ??= FindOrCreate();

    private static T? instance { get => field.Alive(); set; }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance ??= (T)this;
        if (instance != this)
        {
            Owner.Destroy();
        }
    }

    private static T FindOrCreate() =>
        Stage.FindAll<T>().FirstOrDefault(found => !found.Owner.IsDoomed)
        ?? Stage.Spawn(new SceneObject(typeof(T).Name)).Add(new T());
}
