namespace Glimhop.Progression;

/// <summary>The tip of one view in the tip list.</summary>
public sealed class TipRootBinding : RootBinding<SerializedTip>;
