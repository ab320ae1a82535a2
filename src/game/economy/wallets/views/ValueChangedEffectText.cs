using System.Globalization;

namespace Glimhop.Economy;

/// <summary>The change that a pop-up stands for, with its sign: "+5" or "-3".</summary>
public sealed class ValueChangedEffectText : UIText<ValueChangedEffect>
{
    protected override string GetText(ValueChangedEffect effect) => effect.delta.ToString("+0;-0", CultureInfo.InvariantCulture);
}
