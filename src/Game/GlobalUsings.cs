global using Corvid.Splinter;
global using Corvid.Splinter.Utils.Const;
global using Corvid.Splinter.Utils.Data;
global using Corvid.Splinter.Utils.Extensions;
global using Corvid.Splinter.Utils.Helpers;
global using R3;
global using Splinter.Engine.Reactive;
