using GlimraTile.Bake;

return Bakery.Run(typeof(Program).Assembly, args);
