namespace Glimhop.Economy;

/// <summary>Hears the events of the bound character, for as long as it is bound and this component is active.</summary>
public abstract class CharacterListener : InitializationBehaviour
{
    protected IBinding<Character> binding = null!;

    private Character? heard;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        ListenTo(binding.Data);
    }

    // Characters outlive every scene, and would keep its views alive.
    protected override void OnDeactivateEx()
    {
        ListenTo(null);
        base.OnDeactivateEx();
    }

    protected virtual void OnGlimsDigested(int glimsLeft) { }

    protected virtual void OnLevelUp() { }

    private void ListenTo(Character? character)
    {
        if (character == heard)
            return;

        heard?.OnProgressGlimsChanged -= OnGlimsDigested;
        heard?.OnLevelUpTriggered -= OnLevelUp;
        heard = character;
        heard?.OnProgressGlimsChanged += OnGlimsDigested;
        heard?.OnLevelUpTriggered += OnLevelUp;
    }
}
