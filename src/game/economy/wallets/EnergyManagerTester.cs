namespace Glimhop.Economy;

/// <summary>Marks an object for trying out the energy wallet. It does nothing by itself.</summary>
public sealed class EnergyManagerTester : InitializationBehaviour;
