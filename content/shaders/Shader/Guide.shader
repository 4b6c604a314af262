// Guides that nothing may hide.
order 60
pass 0 blend=alpha

#include surface
