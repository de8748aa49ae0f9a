using rV.Cs.KeyValue;

namespace rV.Cs.Context;

/// <summary>A store of values under text keys.</summary>
public interface IContext : IKeyValue<string>, IKeyValue;
