using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// The way in to every long-lived manager: the live instance, else one found in the loaded
// scenes, else a new object made for it. A manager whose object was destroyed counts as none.
public static class Managers
{
    public static T Get<T>(ref T? instance, Func<T> create) where T : Component
    {
        if (EngineObject.IsLive(instance))
            return instance!;
        instance = EngineObject.FindObjectOfType<T>();
        if (instance is null || !instance.IsAlive)
            instance = create();
        return instance;
    }

    // A new empty object named after the class, with one component of it.
    public static T Create<T>() where T : Component =>
        (T)new GameObject(typeof(T).Name).AddComponent(typeof(T));

    // An instance of a UI template that carries the manager's component.
    public static T CreateFromTemplate<T>(string templatePath) where T : Component
    {
        if (ResourceManager.Get().Load(templatePath) is GameObject template)
        {
            var copy = EngineObject.Instantiate(template);
            var component = copy.GetComponentInChildren<T>(includeInactive: true);
            if (component is not null)
                return component;
            Debug.LogError($"{templatePath}: template has no {typeof(T).Name}");
        }
        return Create<T>();
    }

    // The start-up step of the managers that guard against a second copy: a newcomer whose
    // class already has a different registered instance removes its own object.
    public static bool PersistUnlessDuplicate<T>(T self, T? registered) where T : Component
    {
        if (EngineObject.IsLive(registered) && !ReferenceEquals(registered, self))
        {
            EngineObject.Destroy(self.gameObject);
            return false;
        }
        EngineObject.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
