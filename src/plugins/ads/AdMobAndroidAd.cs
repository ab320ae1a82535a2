namespace Glimhop.Plugins;

/// <summary>The kinds of AdMob banner that the game asks for.</summary>
public enum AdMobAndroidAd
{
    smartBanner = 4,
}
