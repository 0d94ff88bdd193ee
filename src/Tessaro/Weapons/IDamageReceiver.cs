using Tessaro.LevelInteraction;

namespace Tessaro.Weapons;

/// <summary>Something that can be struck.</summary>
public interface IDamageReceiver : ILevelObject
{
    /// <summary>Whether it can still be hurt and targeted.</summary>
    bool Alive { get; }

    void ReceiveDamage(int damage);
}
