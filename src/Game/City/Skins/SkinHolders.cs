/*
 * Gives each dressed part its own holder type, so that a separate SkinSystem can serve it.
 */
using Corvid.Splinter.Utils.Behaviours;
using Corvid.Splinter.Utils.ShopSkin.SkinView;

namespace Corvid.Splinter.Components;

public sealed class CSkinEnvironment : SkinChanger<SkinEnvironment>;

public sealed class CSkinTable : SkinChanger<SkinTable>;

public sealed class CSkinTruck : SkinChanger<SkinTruck>;
