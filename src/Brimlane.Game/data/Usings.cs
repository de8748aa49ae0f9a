global using rV.Cs;
global using rV.Devs;
