# Under another name the software driver passes for a graphics card, so that the shaders for one are compiled and run too.

force_gl_renderer='Graphics card' start_game
eventually "a picture shows" shows_picture
stop_game
! grep -E '^(warning|error): ' err || fail "the game complained"
