/*
 * Converts by way of the US dollar, using one table of rates that holds each currency's worth in
 * dollars. The table matches upper-case codes only, so Convert raises the case first.
 */
namespace Glimhop.Platform;

/// <summary>Rough conversion between currencies at fixed rates.</summary>
public static class CurrencyConverter
{
    /// <summary>The worth of one unit in US dollars; 0 for an unknown code.</summary>
    public static double ToUSD(string? currencyCode_From) => currencyCode_From switch
    {
        "USD" => 1.0,
        "EUR" => 1.274,
        "CAD" => 0.9005,
        "GBP" => 1.6286,
        "KRW" => 0.000981,
        "SEK" => 0.1387,
        "NZD" => 0.832,
        "AUD" => 0.934,
        "NOK" => 0.1559,
        "RUB" => 0.02606,
        "CHF" => 1.0545,
        "JPY" => 0.009527,
        "DKK" => 0.1711,
        "BRL" => 0.41969,
        "MXN" => 0.0751,
        "CNY" => 0.1629,
        "TRY" => 0.445,
        "TWD" => 0.0323,
        "PLN" => 0.3049,
        "CZK" => 0.0463,
        "ISK" => 0.008288,
        _ => 0,
    };

    /// <summary>
    /// 10 EUR in GBP are 10 * 1.274 / 1.6286, about 7.82. An unknown target gives 0 instead of a
    /// division by zero, and an unknown source gives 0 through its rate.
    /// </summary>
    public static double Convert(double amount, string? currencyCode_From, string? currencyCode_To)
    {
        var targetRate = ToUSD(currencyCode_To?.ToUpperInvariant());
        return targetRate == 0 ? 0 : amount * ToUSD(currencyCode_From?.ToUpperInvariant()) / targetRate;
    }
}
