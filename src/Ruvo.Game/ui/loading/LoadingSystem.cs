using System.Collections;
using System.Globalization;
using System.Text;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui.Loading;

// The loading overlay shown over everything while a long operation runs: a line of text, and
// for calls whose answer may never come, a countdown after which it closes itself.
public sealed class LoadingSystem : Behaviour
{
    public const string TEMPLATE_PATH = "UI/Loading_system";
    const int FIRST_SORT_INDEX = 10000;

    static LoadingSystem? _instance;

    public Text? descText;
    public string descStr = "";
    StringBuilder descStringBuilder = null!;
    public int lastSortIndex = FIRST_SORT_INDEX;
    public int autoDeactiveSec;
    Coroutine? _autoDeactive;

    public static LoadingSystem Get()
    {
        if (IsLive(_instance))
            return _instance!;
        _instance = FindObjectOfType<LoadingSystem>(includeInactive: true);
        if (IsLive(_instance))
            return _instance!;
        // The background first, so that at equal sorting orders the overlay draws above it.
        LoadingSystemBG.Get();
        LoadingTemplates.Register();
        _instance = Managers.CreateFromTemplate<LoadingSystem>(TEMPLATE_PATH);
        _instance.gameObject.SetActive(false);
        return _instance;
    }

    void Awake()
    {
        DontDestroyOnLoad(gameObject);
        descStringBuilder = new StringBuilder(100);
    }

    public void SetActive(bool active)
    {
        gameObject.SetActive(active);
        LoadingSystemBG.Get().SetActive(active);
        if (!active)
        {
            SetDescription("");
            return;
        }
        if (GetComponent<Canvas>() is { } canvas)
            canvas.sortingOrder = lastSortIndex;
        lastSortIndex++;
    }

    public void SetDescription(string desc)
    {
        if (descText is null)
            return;
        descStr = desc;
        descText.text = desc;
    }

    // Callers show the overlay and set its description first; hiding it ends the countdown.
    public void SetAutoDeactive(int sec)
    {
        autoDeactiveSec = sec;
        StopCoroutine(_autoDeactive);
        _autoDeactive = isActiveAndEnabled ? StartCoroutine(AutoDeactive()) : null;
    }

    IEnumerator AutoDeactive()
    {
        while (autoDeactiveSec > 0)
        {
            if (descText is not null)
            {
                descStringBuilder.Clear();
                descStringBuilder.Append(descStr).Append('(')
                    .Append(autoDeactiveSec.ToString(CultureInfo.InvariantCulture)).Append(')');
                descText.text = descStringBuilder.ToString();
            }
            yield return new WaitForSeconds(1f);
            autoDeactiveSec--;
        }
        _autoDeactive = null;
        SetActive(false);
    }
}
