// The glow around a lamp.
order 40
pass 0 blend=add depth=test

#include facing
