/*
 * Makes two lists of templates keyed by reward type: Pictures holds the prize that rises with its
 * sound and stars, and Infos the amount and the words that go with it. Both lists cover the same
 * five types, so a new type needs an entry in each.
 */
using static Glimhop.Economy.Reward;

namespace Glimhop.Scenes;

/// <summary>How each type of reward is pictured, and what is said about it.</summary>
public static class RewardViews
{
    const float PrizeSize = 288;
    const float BoardSize = 336;

    public static List<RewardViewTemplate> Pictures() =>
    [
        Prize(RewardType.PuzzleTile, AudioIds.PuzzleTile, () => PuzzleViews.WonTile(BoardSize)),
        Prize(RewardType.Character, AudioIds.Reward, NewCharacter),
        Prize(RewardType.Coins, AudioIds.GainCoins, () => Ui.Icon(RewardArt.Coins, PrizeSize)),
        Prize(RewardType.Glims, AudioIds.Reward, () => Ui.Icon(RewardArt.Glims, PrizeSize)),
        Prize(RewardType.Energy, AudioIds.EnergyRefill, () => Ui.Icon(RewardArt.Energy, PrizeSize)),
    ];

    public static List<RewardViewTemplate> Infos() =>
    [
        Info(RewardType.PuzzleTile, "LC_RewardTile"),
        Info(RewardType.Character, "LC_RewardCharacter"),
        Info(RewardType.Coins, "LC_RewardCoins", Icons.Coin),
        Info(RewardType.Glims, "LC_RewardGlims", Icons.Glim),
        Info(RewardType.Energy, "LC_RewardEnergy", Icons.Energy),
    ];

    /// <summary>
    /// The outer box rises 240 units in 0.35 seconds while the picture bobs in a box of its own, so
    /// that the two motions do not write to the same place. The picture comes as a delegate, so
    /// that it is built along with the rest of the template.
    /// </summary>
    static RewardViewTemplate Prize(RewardType type, string sound, Func<SceneObject> picture) => new(type, new Template(() =>
        Ui.Box(0, 0,
            new PlaySound { soundName = sound },
            Motions.Playing(new AnimatorState("Rise", 0.35f,
                [Track.MoveY(Curve.Overshoot(-240, 0)), .. Track.Scale(Curve.Overshoot(0.1f, 1))])),
            Ui.Rays(640).Tinted(Palette.Gold with { A = 0.8f }),
            Motions.StarBurst(340),
            Ui.Box(0, 0, picture()).Bobbing(12, 2.2f)).Named(type.ToString())));

    /// <summary>
    /// A reward that goes into a wallet reads as a plus sign, the amount and the wallet's icon.
    /// Without a wallet both ends are null, and the text stands alone, as for a character or a
    /// puzzle tile.
    /// </summary>
    static RewardViewTemplate Info(RewardType type, string key, string? wallet = null) => new(type, new Template(() =>
        Ui.Column(
            Ui.Row(
                wallet is null ? null : Ui.Symbol("+").InSize(TextSize.Huge).Light(),
                Ui.Value(new RewardTextSetter { rewardType = type }).InSize(TextSize.Huge).Light().Named("RewardText"),
                wallet is null ? null : Ui.Icon(wallet, 72)).Spaced(8),
            Ui.Label(key).Light().Sized(624, 80)).Spaced(0).PopsIn(0.15f)));

    /// <summary>
    /// The binding sits on the box around both models. The second model has half the size of the
    /// first and stands to its lower right, 152 across and 80 down from its centre.
    /// </summary>
    static SceneObject NewCharacter() => Ui.Box(0, 0, new CharacterRewardRootBinding(),
        CharacterModels.Of(InstantiateCharacterModel.ModelTypeEnum.Selected, 384).At(0, 16),
        CharacterModels.Of(InstantiateCharacterModel.ModelTypeEnum.FrozenIdle, 192).At(152, -64));
}
