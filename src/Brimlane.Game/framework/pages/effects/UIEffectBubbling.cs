/// <summary>The base of effects that are built over part of a page.</summary>
public class UIEffect;

/// <summary>Floating tips: each child of a parent is a bubble with an icon and a text.</summary>
public class UIEffectBubbling(Transform p) : UIEffect
{
    public readonly Transform effectsParent = p;

    readonly List<Data> pool = [.. p.Children.Select(Data.Of)];

    /// <summary>Shows the tip on the first idle bubble. It is dropped when all are busy.</summary>
    public void BubblingPlay(int id, string icon, string content)
    {
        foreach (var bubble in pool)
        {
            if (!bubble.effect.IsUsing(id))
            {
                bubble.self.Object.SetActive(true);
                bubble.icon?.SpriteName = icon;
                bubble.content?.Text = content;
                bubble.effect.IsStepFinishedReset(id, true);
                bubble.effect.Play(id, true);
                return;
            }
        }
    }

    public readonly record struct Data(Transform self, UIEffectItem effect, Sprite? icon, Label? content)
    {
        public static Data Of(Transform bubble) => new(
            bubble,
            MonoUtility.AddComponent<UIEffectItem>(bubble.Object),
            bubble.Find("icon")?.Get<Sprite>(),
            bubble.Find("content")?.Get<Label>());
    }
}
