namespace Glimhop.Economy;

/// <summary>A button that acts on the bound character. The screen decides for which characters it is offered.</summary>
public abstract class CharacterButton : QmButton
{
    private IBinding<Character> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected sealed override void OnClicked()
    {
        if (binding.Data is { } character)
            OnClicked(character);
    }

    protected abstract void OnClicked(Character character);
}
