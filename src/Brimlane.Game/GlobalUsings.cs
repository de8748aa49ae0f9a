global using rV.Cs;
global using rV.Devs;
global using rV.Utils;
global using rV.Vantis;
global using zq.Utility;
