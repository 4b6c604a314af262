// Surfaces to see through.
order 30
pass 0 blend=alpha depth=test cull=back

#include surface
