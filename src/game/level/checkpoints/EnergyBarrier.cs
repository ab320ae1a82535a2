/*
 * Stands for one checkpoint in the level and acts as its own binding. Startup finds the respawn
 * point among its children and, if a template is given, creates the look and binds it to this
 * barrier.
 */
namespace Glimhop.Levels;

/// <summary>A checkpoint. Barriers are numbered from 1 in the order in which the character reaches them.</summary>
[SerializeWithLevel]
public sealed class EnergyBarrier : ASerializeWithLevelBase, IBinding<EnergyBarrier>
{
    /// <summary>
    /// LevelCheckpointHandler compares these numbers: after barrier 2 it lights 2 and 3, so a gap
    /// in the numbering leaves no next barrier lit.
    /// </summary>
    [SerializeFieldWithLevel(0)]
    public int id = 1;

    /// <summary>The barrier's look, which carries a <see cref="CheckpointRootBinding"/>.</summary>
    public Template? characterTemplate { get; init; }

    public CharacterRespawn? respawn { get; private set; }

    public EnergyBarrier Data => this;
    public bool IsBound => true;

    bool IBinding.IsChanging => false;

    protected override IEnumerable StartupEx()
    {
        respawn = SceneObject.GetComponentInChildren<CharacterRespawn>(includeInactive: true);
        if (characterTemplate is not null)
            PlaceLook(characterTemplate);
        if (respawn is null)
            Log.Error("No respawn point defined!");
        yield return base.StartupEx();
    }

    void PlaceLook(Template template)
    {
        // Held until the method returns, so it spans creating, placing and binding the look.
        using var startupLock = Initializer.Lock();
        var look = SceneObjectHelper.Instantiate(template, Transform.Parent, activation: ActivationType.AlwaysActivate);
        look.Transform.Position = Transform.Position;
        look.RequireComponent<CheckpointRootBinding>().SetImmediate(this);
    }
}
