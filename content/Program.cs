return Bakery.Run(typeof(Program).Assembly, args);
