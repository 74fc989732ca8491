# What the game can do without costs one warning, and play goes on.

plays_with_warning() {
  start_game
  eventually "a picture shows" shows_picture
  stop_game
  expect_one_line "^warning: .*$1"
}

SDL_AUDIO_DRIVER=alsa ALSA_CONFIG_PATH=/dev/null plays_with_warning 'No sound device'

jq '.marker = 7' data/save.json >data/save.json.backup
echo '{"cut": ' >data/save.json
plays_with_warning 'backup is used'
jq -e '.marker == 7' data/save.json >/dev/null || fail "the backup was not restored"
grep -q cut data/save.json.damaged-1 || fail "the damaged save was not kept"

# Every write to /dev/full fails as on a full disk.
echo '{}' >data/save.json
ln -s /dev/full data/save.json.draft
plays_with_warning 'could not be saved'
[[ $(<data/save.json) == '{}' ]] || fail "a full disk harmed the old save"

rm -rf data
touch data
plays_with_warning 'could not be saved'
