// Solid objects.
order 10
pass 0 depth=solid cull=back

#include surface
