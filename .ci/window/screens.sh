# Every screen, popup and dialog can be reached by clicks.

"$playtest" screens pictures >out 2>err || fail "the tour went wrong"
