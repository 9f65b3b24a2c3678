using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Base of the service wrappers: one live T, found or created on first use. A later duplicate
// removes itself when it wakes. A subclass that declares its own Awake replaces this one.
public abstract class Singleton<T> : Behaviour where T : Component
{
    static T? m_Instance;

    public static T instance
    {
        get
        {
            if (IsLive(m_Instance))
                return m_Instance!;
            m_Instance = FindObjectOfType<T>();
            if (m_Instance is null)
                m_Instance = Managers.Create<T>();
            return m_Instance;
        }
    }

    void Awake()
    {
        if (!IsLive(m_Instance))
            m_Instance = this as T;
        else if (!ReferenceEquals(m_Instance, this))
            Destroy(gameObject);
    }
}
