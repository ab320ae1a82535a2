namespace Glimhop.Economy;

/// <summary>A condition on the bound character. It is false without one.</summary>
public abstract class ACharacterInfoBindingVisibility : WhileBoundVisibility<Character>;
