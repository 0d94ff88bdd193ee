namespace Tessaro.Engine.Physics;

/// <summary>A component that hears of the contacts of the <see cref="Trigger"/> on its own object.</summary>
public interface IContactReceiver
{
    void OnTriggerEnter(Collider other);

    /// <summary>The overlap has ended, for any reason but destruction.</summary>
    void OnTriggerExit(Collider other);
}
