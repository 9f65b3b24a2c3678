/*
 * Keeps one cover object alive across scene loads: Get reuses the live instance, then searches the
 * scene, and only then builds a hidden one from its template.
 */
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui.Loading;

// The dim cover behind the loading overlay; it also takes every touch while shown.
public sealed class LoadingSystemBG : Behaviour
{
    public const string TEMPLATE_PATH = "UI/Loading_system_bg";
    const int FIRST_SORT_INDEX = 10000;

    static LoadingSystemBG? _instance;

    public int lastSortIndex = FIRST_SORT_INDEX;

    public static LoadingSystemBG Get()
    {
        if (IsLive(_instance))
            return _instance!;
        // The cover is inactive between waits, so a search without inactive objects would miss it
        // and build a second.
        _instance = FindObjectOfType<LoadingSystemBG>(includeInactive: true);
        if (IsLive(_instance))
            return _instance!;
        LoadingTemplates.Register();
        _instance = Managers.CreateFromTemplate<LoadingSystemBG>(TEMPLATE_PATH);
        _instance.gameObject.SetActive(false);
        return _instance;
    }

    void Awake() => DontDestroyOnLoad(gameObject);

    public void SetActive(bool active)
    {
        gameObject.SetActive(active);
        if (!active)
            return;
        if (GetComponent<Canvas>() is { } canvas)
            canvas.sortingOrder = lastSortIndex;
        // Shows take orders 10000, 10001 and so on; LoadingSystem counts the same way, so the pair
        // stay level only when shown together.
        lastSortIndex++;
    }
}
