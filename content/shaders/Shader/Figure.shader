// A figure that stays readable from above.
order 11
pass 0 depth=solid cull=back

#include figure
#include plain
