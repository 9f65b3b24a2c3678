using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

// A fresh world with a root canvas and an event system. Builders make widgets under it and the
// pointer helpers run one frame per step. Positions are world units: (0, 0) is the screen centre.
internal sealed class UITestScene
{
    public const float FrameTime = 1 / 60f;

    public readonly EventSystem events;
    public readonly Canvas canvas;

    public UITestScene()
    {
        World.Reset();
        events = new GameObject("EventSystem").AddComponent<EventSystem>();
        canvas = NewCanvas("Canvas", 0);
    }

    public static Canvas NewCanvas(string name, int sortingOrder)
    {
        var canvas = GameObject.CreateUI(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public Transform Root => canvas.transform;

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).rectTransform!;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = Rect(name, parent, position, size).gameObject.AddComponent<Image>();
        image.color = color ?? Color.white;
        return image;
    }

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var image = Image(name, parent, position, size);
        var button = image.gameObject.AddComponent<Button>();
        if (onClick is not null)
            button.onClick.AddListener(onClick);
        return button;
    }

    // A 300x200 vertical scroll view at the origin whose content (anchored to the top) is
    // `contentHeight` tall.
    public static ScrollRect ScrollView(Transform parent, float contentHeight)
    {
        var background = Image("Scroll View", parent, Vector2.Zero, new Vector2(300, 200));
        var scroll = background.gameObject.AddComponent<ScrollRect>();
        var viewport = GameObject.CreateUI("Viewport", background.transform).rectTransform!;
        viewport.Fill();
        var content = GameObject.CreateUI("Content", viewport).rectTransform!;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        content.sizeDelta = new Vector2(0, contentHeight);
        scroll.viewport = viewport;
        scroll.content = content;
        return scroll;
    }

    // A button in a scroll view's content, `fromTop` below the content's top edge to its centre.
    public static Button Row(ScrollRect scroll, float fromTop, Action? onClick = null)
    {
        var row = Button("Row", scroll.content!, new Vector2(0, -fromTop), new Vector2(280, 80), onClick);
        var rt = row.image!.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        return row;
    }

    public static Vector2 Pointer(Vector2 world) => world + new Vector2(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);

    readonly UIDrawList _frameList = new();

    // Frames as the host runs them: update, draw the UI, end the frame.
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Current.Update(FrameTime);
            UIRenderer.Build(_frameList);
            World.Current.EndFrame();
        }
    }

    public void MoveTo(Vector2 world)
    {
        Input.SetPointer(Pointer(world));
        Step();
    }

    public void Press(Vector2 world)
    {
        Input.SetPointer(Pointer(world));
        Input.SetButton(0, true);
        Step();
    }

    public void Release()
    {
        Input.SetButton(0, false);
        Step();
    }

    public void Click(Vector2 world)
    {
        Press(world);
        Release();
    }

    // Presses at `from`, moves to `to` in equal steps (one frame each), and releases there.
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }

    public static UIDrawList Draw()
    {
        var list = new UIDrawList();
        UIRenderer.Build(list);
        return list;
    }
}
