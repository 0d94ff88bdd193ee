namespace Tessaro.DataModels;

/// <summary>An upward binding of any value type.</summary>
public interface IUpwardBinding;
