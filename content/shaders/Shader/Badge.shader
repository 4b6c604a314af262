// The marks on domes, which read the same however the block and the camera are turned.
order 25
pass 0 blend=alpha depth=test

#include facing
