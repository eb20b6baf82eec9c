using Sundrift.State.Saves;

namespace Sundrift.State.Catalogue;

public enum UpgradeType
{
    TOP_SEEED,
    ENGINE,
    NITRO,
    HANDLING,
}

/// <summary>What each kind of upgrade does, for the garage that sells it and the car that gets it.</summary>
public static class UpgradeRules
{
    extension(UpgradeType type)
    {
        /// <summary>The stock value times this is the value at level 1.</summary>
        public float Increase => type switch
        {
            UpgradeType.TOP_SEEED => 1.05f,
            UpgradeType.ENGINE => 1.15f,
            UpgradeType.NITRO => 1.105f,
            UpgradeType.HANDLING => 1.08f,
            _ => 0,
        };

        /// <summary>What its level is saved under, after the car's id.</summary>
        public string LevelId => type switch
        {
            UpgradeType.TOP_SEEED => UserCar.TOP_SPEED_LEVEL_ID,
            UpgradeType.ENGINE => UserCar.ENGINE_LEVEL_ID,
            UpgradeType.NITRO => UserCar.NITRO_LEVEL_ID,
            _ => UserCar.HANDLING_LEVEL_ID,
        };

        /// <summary>Every level adds as much as the first.</summary>
        public float ValueAt(int level, float stock) => stock + (stock * type.Increase - stock) * level;
    }
}
