using Lattice.Core;

namespace Splinter.Framework.Tests.Late;

/// <summary>A system in a namespace of its own, for the test of the registry's order.</summary>
public sealed class AFirstByName : BaseSystem;
