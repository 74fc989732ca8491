# A first run shows a picture and saves, and every way of ending it is a clean one.

for signal in TERM INT HUP; do
  rm -rf data
  start_game
  eventually "a picture shows" shows_picture
  stop_game $signal
  expect_quiet
  jq -e 'length > 0 and all(.[]; type == "number")' data/save.json >/dev/null || fail "no save after SIG$signal"
done
