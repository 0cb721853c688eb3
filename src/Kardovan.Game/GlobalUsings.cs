global using System.Collections;
global using System.Numerics;
global using Kardovan.Engine;
global using qvl;
global using qvl.Common;
global using qvl.UI;
global using qvl.Utilities;
global using qvlUI;
