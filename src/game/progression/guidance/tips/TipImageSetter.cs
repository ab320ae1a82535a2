namespace Glimhop.Progression;

/// <summary>Illustrates the bound tip. For a tip without a picture of its own, the image stays as it is.</summary>
public sealed class TipImageSetter(IReadOnlyDictionary<string, string> artByTextId) : InitializationBehaviour
{
    private IBinding<SerializedTip> tipBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (tipBinding.Data?.lokaID is { } id && artByTextId.TryGetValue(id, out var art))
            RequireComponent<UiImage>().Sprite = Art.Find(art);
    }
}
